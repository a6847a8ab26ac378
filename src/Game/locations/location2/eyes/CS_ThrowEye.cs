namespace Game;

/// <summary>Ziv spits the eye into the ridge, which breeds flying ones from then on.</summary>
public sealed class CS_ThrowEye : CutsceneBase
{
    public required MultiObjectAnimation EyeRidge;
    public required ClickBubble ThrowEyeClickBubble;

    protected override Steps Cutscene()
    {
        Disable(ThrowEyeClickBubble);
        yield return Begin(-5, -2.5f, zoom: 1.9f, time: 1);

        HideHero();
        Sfx("spitting");
        yield return EyeRidge.Play("CreateEye", onTrigger: SfxOfFrame);
        ReturnHero();
        yield return Seconds(0.1f);

        EyeRidge.Stop();
        Inventory.Remove(ItemTypes.Eye);
        SetState("EyesOpened");
        EndAndSave();
    }
}
