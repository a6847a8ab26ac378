namespace Game;

/// <summary>
/// Ziv fancies the clam: he licks his lips, tries his tongue on its shell, and gives up with a shrug where he stands. The
/// shell is too hard to eat, so nothing changes and nothing is saved.
/// </summary>
public sealed class CS_loc7_EatBugeye1 : CutsceneBase
{
    private const string Clip = "plechi";

    /// <summary>Main clip "plechi": Ziv himself, his origin at the actor's.</summary>
    public required MultiObjectAnimation Take;

    protected override Steps Cutscene()
    {
        yield return Wait.For(BeginWhereHeStands());

        HideHero();
        yield return Take.Play(Clip, onStart: TakeHisPlace);
        ReturnHero();
        Take.ActivateAnimation(Clip, false);
        yield return Seconds(0.1f);
        yield return End();
    }

    private void TakeHisPlace()
    {
        var standIn = Take.CurrentAnimation!;
        standIn.Owner.Position = Hero.Owner.Position;
        standIn.Owner.Angle = Hero.Owner.Angle;
        standIn.Sprite.FlipX = Hero.Direction == Directions.LEFT;
    }
}
