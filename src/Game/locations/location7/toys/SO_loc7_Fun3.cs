namespace Game;

/// <summary>
/// A shy creature with several hollows. Tapped, it ducks into the one it sits in and pops up out of another, never the same,
/// where it can be tapped again.
/// </summary>
public sealed class SO_loc7_Fun3 : StoryScript
{
    /// <summary>The creature at each hollow, with the clips "idle", "action" (ducking away) and "release" (popping up).</summary>
    public required MultiObjectAnimation[] Fun3anim;

    /// <summary>The tap area of each hollow, in the same order; only the one it sits in is on.</summary>
    public required ClickArea[] Fun3touch;

    /// <summary>Where it sits now.</summary>
    public int Spot { get; private set; }

    /// <summary>Bound to the tap area of hollow <paramref name="id"/>.</summary>
    public void Tap(int id)
    {
        Fun3touch[id].Deactivate();
        Sfx("l7.1b_i3.1");
        Fun3anim[id].Play("action", () => PopUpElsewhere(id));
    }

    /// <summary>Any hollow but <paramref name="id"/>, the next one over when the dice land on it.</summary>
    public static int Elsewhere(int id, int count)
    {
        var spot = Chance.Index(0, count);
        if (spot != id)
            return spot;
        return id == count - 1 ? id - 1 : id + 1;
    }

    protected override void OnFirstFrame() => this.WhenLoaded(() =>
    {
        for (var i = 0; i < Fun3touch.Length; i++)
            Fun3touch[i].Owner.Active = i == 0;
        Fun3anim[0].Play("idle");
    });

    private void PopUpElsewhere(int id)
    {
        Spot = Elsewhere(id, Fun3anim.Length);
        var next = Spot;
        Fun3anim[id].Disable(common: true, additional: true, sprites: true);
        Sfx("l7.1b_i3.2");
        Fun3anim[next].Play("release", () =>
        {
            Fun3anim[next].Play("idle");
            Fun3touch[next].Activate();
        });
    }
}
