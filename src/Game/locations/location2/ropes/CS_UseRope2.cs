/*
 * Pulls the second rope, gives Ziv the eye, and lets the ridge open its eyes before RopeFall4
 * brings the fourth rope.
 */
namespace Game;

/// <summary>The husk holds an eye, and the ridge wakes up to look at it.</summary>
public sealed class CS_UseRope2 : RopeScene
{
    public required MultiObjectAnimation Platform2, EyeRidge;
    public required ClickBubble UseRope2ClickBubble, CreateEyeClickBubble;
    public required CS_RopeFall4 RopeFall4;

    protected override Steps Cutscene()
    {
        Disable(UseRope2ClickBubble);
        Enable(CreateEyeClickBubble);
        yield return Begin(3.17f, 0.27f, zoom: 1.4f, time: 1);
        Platform2.ActivateAdditional("Fruit", false);
        Sfx("tongue", at: 0.13f);
        Sfx("aaam", at: 1.17f);
        Sfx("siren_whistle", at: 1.47f);
        yield return Tug(Platform2);
        yield return LetGo();
        Rest(Platform2);

        Inventory.Add(ItemTypes.Eye);
        SetState("Rope2Used");
        yield return EyeRidge.PlayAdditional("OpenEyes", hideAfterFinish: true);
        // Not awaited, so the scene goes on while the ridge looks.
        EyeRidge.PlayAdditional("EyesOpened");
        yield return Seconds(1);
        // RopeFall4 asks for an autosave itself, and this scene ends without one.
        RopeFall4.Play();
        End();
    }
}
