namespace Game;

/// <summary>
/// The first look at the forest: the view opens on the whole of it, far out, while the cabin comes up with Ziv aboard, and then
/// closes in on the cabin. Makes the chapter's card. Location 7_2 plays it too, under wind and without the long look.
/// </summary>
public sealed class CS_loc7_Arrive : CabinArrivalScene
{
    /// <summary>The chapter card of the lush forest.</summary>
    public const int Card = 5;

    private const float FarOut = 0.3f;

    /// <summary>The guard on the bough, set to his idle if the scene has him.</summary>
    public MultiObjectAnimation? Guard;

    /// <summary>The cabin's panel and its astral look.</summary>
    public required SceneObject ElePhiz, EleAstral;
    public SceneObject? EleFx, ElevatorMask;
    public required ElevatorDisks ElevatorCtrl;

    /// <summary>The borders of the forest outside the cabin, which the arrival opens.</summary>
    public required SceneObject BorderRight, BorderLeft;
    public required float BorderRightX, BorderLeftX;

    public bool IsLoc7 = true;
    public ClickBubble? PlugSpaceLamp;

    /// <summary>Where the view closes in after the long look: the cabin.</summary>
    public Vector2 CabinLook = new(-36.5f, -27.5f);
    public float CabinZoom = 1.5f;

    protected override Steps Cutscene()
    {
        Elevator.Disable();
        Hide(ElePhiz, EleAstral);
        View.DragDropEnabled = false;
        View.MaxFreeViewSpeed = 0;
        View.ForceZoom = FarOut;
        View.PursuitObject = View.Owner;
        Guard?.Play("idle");
        yield return Begin();

        CabinPanel.OfferSpaceLamp(PlugSpaceLamp);
        CabinPanel.DisksTo(ElevatorCtrl, Destination.Tree);
        if (IsLoc7)
        {
            yield return Seconds(3);
            After(3, CloseIn);
        }
        else
        {
            Sounds.AddChannel("veter", SoundManager.MixerGroups.Sfx);
            Sounds.PlaySoundLoop("veter", "Veter-dereviya_1");
        }

        yield return Surface();
        yield return Wait.For(HeroAboard());
        yield return Reveal(ElePhiz, EleAstral, EleFx, ElevatorMask);
        yield return Awake();
        BorderRight.MoveToX(BorderRightX);
        BorderLeft.MoveToX(BorderLeftX);
        ElevatorCtrl.Enabled = true;
        if (IsLoc7)
            yield return Seconds(3);
        yield return End();

        // The view is still closing in: both saves keep the zoom where it comes to rest, or the card would open at a wider view.
        View.Zoom = CabinZoom;
        SaveManager.Instance.Save();
        yield return Seconds(0.1f);
        View.Zoom = CabinZoom;
        SaveManager.Instance.MakeCard(Card);
    }

    // The pan and the zoom take their own times: the forest shrinks away slowly behind the cabin. The view is held on the
    // cabin until the zoom is over, or the borders would push a view still wider than the cabin's end of the forest off it;
    // but only while it is held there: once Ziv steps out, the view is his.
    private void CloseIn()
    {
        var cabin = new Vector3(CabinLook, View.Owner.Position.Z);
        new Sequence()
            .Then(Tween.To(() => View.Owner.Position, at => Hold(() => View.Owner.Position = at), cabin, 5).Eased(Ease.InOutQuad))
            .Then(Tween.Value(0, 1, 5, _ => Hold(() => View.Owner.Position = cabin)))
            .On(this);
        Tween.To(() => View.ForceZoom, zoom => Hold(() => View.ForceZoom = zoom), CabinZoom, 10).Eased(Ease.InOutQuad).On(this);
    }

    private static void Hold(Action move)
    {
        if (View.PursuitObject == View.Owner)
            move();
    }
}
