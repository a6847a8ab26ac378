namespace Game;

/// <summary>After the energon is stolen: the same scolding.</summary>
public sealed class CS_loc4_ShamanSpeakAngryTech : AngryTalk;
