namespace Game;

/// <summary>Before the energon is stolen.</summary>
public sealed class CS_loc4_ShamanSpeakAngry : AngryTalk;
