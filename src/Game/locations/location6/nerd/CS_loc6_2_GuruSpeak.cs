namespace Game;

/// <summary>The guru of the cave finds Ziv in the rainy wood, once he carries the Hand, and tells him what comes next.</summary>
public sealed class CS_loc6_2_GuruSpeak : GuruTalk
{
    private const string Portal = "portal", Breath = "wood_guru_breath";

    public required ClickBubble GuruSpeakCB;

    protected override Steps Cutscene()
    {
        Hero.StopZiv(Hero.Owner.Position.X, 0.1f);
        yield return Begin();
        yield return Seconds(0.5f);

        Whoosh();
        var arrived = Guru.Play("GuruAppear");
        Guru.CurrentAnimation!.Owner.MoveLocalTo(Vector3.Zero, 1).Eased(Ease.InQuad);
        yield return arrived;

        Guru.Play("GuruWave");
        yield return Seconds(0.5f);
        yield return CommonZivSpeak();
        yield return GuruOpensMouth();
        yield return GuruSays("Bubble");

        Whoosh();
        yield return Guru.Play("GuruDisappear");
        Guru.Disable();
        Disable(GuruSpeakCB);
        yield return Wait.EndOfFrame;
        yield return End();
        Autosave();
    }

    // His portal opens, and he draws breath.
    private static void Whoosh()
    {
        Sfx(Portal);
        Sfx(Breath, at: 0.7f);
    }
}
