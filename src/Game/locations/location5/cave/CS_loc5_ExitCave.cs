namespace Game;

/// <summary>Ziv steps out of the lamp-man's door: the snow and rock close over the cave again, and the field takes him back.</summary>
public sealed class CS_loc5_ExitCave : CaveScene
{
    public const float OutsideX = 111;

    protected override Steps Cutscene()
    {
        yield return CommonCutsceneBegin(125, 1.5f, Ease.InOutQuad, 1, 1, null, syncZivLayerPos: true);
        Enable(CaveEnterClickBubble);
        Disable(CaveExitClickBubble);
        Show(FadeLayerHolders);
        yield return FadeIn().Done;

        CloseCave();
        SilenceCave();
        Sounds.MusAudio.FadeTo(0.3f, 1);
        RestoreField();
        yield return Look(OutsideX, -0.5f, 1, 0.5f);

        SetState("cave", false);
        Ground.Active = true;
        Disable(GetFishCB);
        Hero.MoveToPoint(OutsideX);
        Hero.ExecuteCommands();
        while (Hero.Owner.LocalPosition.X > OutsideX + 0.5f)
            yield return Seconds(1);
        Sounds.MusAudio.Play();
        EndAndSave();
    }
}
