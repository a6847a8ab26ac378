namespace Game;

/// <summary>A finger that goes away by itself when the game mode does not suit it.</summary>
public sealed class HelpArrow2 : HelpFinger
{
    public void Test() => Owner.Position = Pin;

    protected override void OnShown() => HideWhen(0.1f, () => !(Mode == Globals.GameModes.Cutscene ? CutsceneShow : ActiveCutsceneShow));
}
