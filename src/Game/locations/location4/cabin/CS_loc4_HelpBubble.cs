namespace Game;

/// <summary>Ziv asks what now, and the elevator shows him: the flowers in his pocket will buy something out at the party.</summary>
public sealed class CS_loc4_HelpBubble : CutsceneBase
{
    public required MultiObjectAnimation Animations;

    /// <summary>A marker that comes up over the opened inventory.</summary>
    public required SceneObject Target;

    public required SceneObject ElevatorExitCA;

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return HeroTurns(Directions.RIGHT);
        yield return Seconds(1);
        yield return CommonZivSpeak();
        yield return Animations.PlayAdditional("help_bubble", hideAfterFinish: true, onTrigger: SfxOfFrame);

        Inventory.Open();
        yield return Seconds(1);
        Target.Active = true;
        Target.LocalScale = Vector3.Zero;
        Target.Need<Image>().Color = Color.White.WithAlpha(0.5f);
        Target.ScaleTo(Vector3.One, 0.7f).Eased(Ease.OutBack);
        yield return Seconds(2);

        Inventory.Close();
        ElevatorExitCA.Active = true;
        yield return Look(-36.8f, -4.2f, zoom: 1.5f, time: 1);
        EndAndSave();
    }
}
