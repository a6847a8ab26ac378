namespace Game;

/// <summary>
/// The Gusya's tickler, a bud-bug on the shaft's wall: each tap wakes it a little more, and at the fifth it sneezes out its
/// eye and the Gusya's pearl can be taken. Once the pearl is taken, its sneeze offers nothing more.
/// </summary>
public sealed class GameCtrl1 : StoryScript
{
    private static readonly Vector2 Sneeze = new(700, 400);
    private const float SneezeTorque = 250, EyeDepth = -2.1f;

    private static readonly Dictionary<string, (string Sound, string Next)> Steps = new()
    {
        ["step1"] = ("l07_gam1.1", "step2"),
        ["step2"] = ("l07_gam1.2", "step3"),
        ["step3"] = ("l07_gam1.3", "step4"),
        ["step4"] = ("l07_gam1.4", "step5"),
    };

    /// <summary>Main clips "step1" to "step5"; sprite "bugeye", a body that is kinematic until sneezed out.</summary>
    public required MultiObjectAnimation Gam1;

    public required ClickArea Gam1ClickArea;
    public required ClickBubble Gam1TakePearl;

    private bool _process;

    public void Tap()
    {
        if (_process)
            return;
        _process = true;
        var shown = Gam1.GetActiveAnimation()?.Owner.Name;
        if (shown != null && Steps.TryGetValue(shown, out var step))
        {
            Sfx(step.Sound);
            Gam1.Play(shown, onComplete: () =>
            {
                Gam1.ActivateAnimation(step.Next, true);
                _process = false;
            });
        }
        else if (shown == "step5")
        {
            SneezeOut();
        }
    }

    private void SneezeOut()
    {
        Gam1ClickArea.Owner.Active = false;
        if (Gam1.ActivateSprite("bugeye", true) is { } eye)
        {
            if (eye.Owner.Get<Body>() is { } body)
            {
                body.Kinematic = false;
                body.AddForce(Sneeze);
                body.AddTorque(SneezeTorque);
            }
            eye.Owner.SetDepth(EyeDepth, local: true);
            eye.Owner.ScaleTo(1, 1);
        }
        Sfx("l07_gam1.5");
        Sfx("l07_gam1.5-1");
        Gam1.Play("step5", onComplete: () =>
        {
            Gam1.Disable(common: true, additional: false, sprites: false);
            // The pearl may already be Ziv's, taken from the perch after his jump.
            if (!State("gam1"))
                Enable(Gam1TakePearl);
            _process = false;
        });
    }
}
