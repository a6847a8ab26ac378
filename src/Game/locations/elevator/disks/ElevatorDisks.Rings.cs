/*
 * Polls every quarter of a second whether the disks can be turned, and on a change switches the
 * touch collider and fades both rings. The collider's active flag doubles as the memory of what
 * was last shown. The drag code calls FadeRings too, so both share one list of running fades.
 */
namespace Game;

// The rings of arrows that say "turn me". They show for as long as the disks can be turned.
public sealed partial class ElevatorDisks
{
    private const float DefaultAlpha = 0.35f;
    private const float SelectAlpha = 0.65f;
    private const float PollSeconds = 0.25f;

    public required MultiObjectAnimation MobileUI;

    private Tween[] _ringFades = [];

    private Sprite BigRing => MobileUI.GetSprite("ui_big")!;

    private Sprite SmallRing => MobileUI.GetSprite("ui_small")!;

    private SceneObject TouchAid => field ??= MobileUI.GetObject("collider")!;

    private Steps MobileUIctrl()
    {
        do
        {
            yield return Seconds(PollSeconds);
            if (TouchAid.Active != CanTurn)
                ActivateMobileUI(CanTurn);
        }
        while (Enabled);
    }

    private void ActivateMobileUI(bool show)
    {
        TouchAid.Active = show;
        if (show)
            BigRing.Color = SmallRing.Color = Color.White.WithAlpha(0);
        FadeRings(show ? DefaultAlpha : 0, 1, BigRing, SmallRing);
    }

    private void FadeRings(float alpha, float seconds, params Sprite[] rings)
    {
        // The old fades go first: one still heading for 0 would switch off a ring that has just
        // been shown.
        Array.ForEach(_ringFades, fade => fade.Kill());
        rings.SetActiveSprites(true);
        _ringFades = Array.ConvertAll(rings, ring => ring.DoFade(alpha, seconds, disableOnFinish: alpha == 0));
    }
}
