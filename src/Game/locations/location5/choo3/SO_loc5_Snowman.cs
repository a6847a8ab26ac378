namespace Game;

/// <summary>
/// A snowman by the field. Each tap knocks a little more snow off him, until a shivering skeleton stands there; the next taps
/// send the bones down under the snow, and the snow whirls up into a snowman again.
/// </summary>
public sealed class SO_loc5_Snowman : StoryScript
{
    private static readonly (string Stage, string Sound)[] Stages =
    [
        ("man1", "l05_s24-1_snowman-1"), ("man2", "l05_s24-2_snowman-2"), ("man3", "l05_s24-3_snowman-3"), ("man4", "l05_s24-4_skelet-1"),
    ];

    /// <summary>Its main clips are the stages "man1" to "man6", one shown at a time.</summary>
    public required MultiObjectAnimation Snowman;

    /// <summary>Takes the taps; it is off while a stage plays.</summary>
    public required SceneObject ClickObj;

    /// <summary>Bound to the tap area.</summary>
    public void Tap()
    {
        ClickObj.Active = false;
        for (var i = 0; i < Stages.Length; i++)
        {
            var (stage, sound) = Stages[i];
            if (!IsShown(stage))
                continue;
            var next = i + 1 < Stages.Length ? Stages[i + 1].Stage : "man5";
            Sfx(sound);
            Snowman.Play(stage, () =>
            {
                Snowman.ActivateAnimation(next, true);
                ClickObj.Active = true;
            });
            return;
        }
        if (IsShown("man5"))
            Crumble();
    }

    private bool IsShown(string stage) => Snowman.GetMainAnimator(stage)?.Owner.Active == true;

    private void Crumble()
    {
        Sfx("l05_s24-5_skelet-2");
        Snowman.Play("man5", () =>
        {
            Sfx("l05_s25_snowman_appear");
            Snowman.Play("man6", Rebuilt);
        });
    }

    private void Rebuilt()
    {
        foreach (var stage in Snowman.Animators)
            stage.SetFrame(0);
        Snowman.ActivateAnimation("man1", true);
        ClickObj.Active = true;
    }
}
