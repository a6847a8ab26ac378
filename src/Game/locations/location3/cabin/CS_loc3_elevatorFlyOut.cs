/*
 * Tints the elevator's sprites in two tweens and then makes the fly-up area clickable. The tweens
 * are not awaited, so the pauses between them must be at least as long as they are.
 */
namespace Game;

/// <summary>Another way to prepare the party flight: the light sinks slowly from pink to deep blue. No scene uses it.</summary>
public sealed class CS_loc3_elevatorFlyOut : CutsceneBase
{
    public required MultiObjectAnimation Elevator;
    public required Sprite[] ElevatorSprites, Lamps;
    public required Curve LightAnim;
    public required ClickArea FlyupElevatorClickArea;

    protected override Steps Cutscene()
    {
        SaveManager.Instance.Save();
        yield return Begin(2.75f, -0.75f, zoom: 2);
        SetState("pink");
        ShaderSwitcher.Instance.Switch(1, CabinLooks.Astral);
        ShaderSwitcher.Instance.Switch(2, CabinLooks.Physical);
        Light(1, 0.5f);
        yield return Seconds(1);
        // Red falls from 1 to 0 in 1.5 seconds while green stays at 0.5. The wait of 2.5 leaves
        // one second of rest before green starts down.
        Tween.To(() => 1, red => Light(red, 0.5f), 0, 1.5f).Eased(Ease.Linear);
        yield return Seconds(2.5f);
        Elevator.PlayAdditional(ElevatorActing.ButtonUp);
        Tween.To(() => 0.5f, green => Light(0, green), 0, 2).Eased(LightAnim);
        yield return Seconds(3);
        // The lamps and the click area wait here for as long as astral view is not fully closed.
        yield return Wait.Until(() => AstralController.Instance.State == AstralController.States.Closed);
        Lamps.SetActiveSprites(false);
        FlyupElevatorClickArea.Activate();
        End();
    }

    private void Light(float red, float green) => CabinLooks.Shade(ElevatorSprites, new Color(red, green, 1));
}
