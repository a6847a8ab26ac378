namespace Game;

/// <summary>Ziv's footfalls, with a crunch now and then where the eggshells lie.</summary>
public sealed class ZivCreepSfxLoc1 : StoryScript
{
    private const float ShellsEnd = -3;

    private static readonly string?[] Crunches = ["crack_egg1_3", "crack_egg3", null, null];

    public void PlaySfx()
    {
        Sfx($"step{Chance.Index(1, 5)}");
        if (Hero.Owner.LocalPosition.X < ShellsEnd && Chance.Pick(Crunches) is { } crunch)
            Sfx(crunch);
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() => Ziv.OnStepSfx += PlaySfx);

    protected override void OnDisable() => Ziv.OnStepSfx -= PlaySfx;
}
