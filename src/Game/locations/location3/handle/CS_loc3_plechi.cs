namespace Game;

/// <summary>Ziv has no idea, wherever he stands.</summary>
public sealed class CS_loc3_plechi : GiantScene
{
    public required MultiObjectAnimation Animations;

    protected override Steps Cutscene()
    {
        yield return Wait.For(BeginWhereHeStands());
        yield return Wait.For(Shrug(Animations, "plechi", TakeHisPlace));
        End();
    }

    private void TakeHisPlace()
    {
        // Needs a current clip, so it may be called only once the shrug has begun.
        var standIn = Animations.CurrentAnimation!;
        standIn.Owner.Position = Hero.Owner.Position - new Vector3(0, 0.2f, 0);
        standIn.Owner.Angle = Hero.Owner.Angle;
        // The clip is drawn facing right and is mirrored for left.
        standIn.Sprite.FlipX = Hero.Direction == Directions.LEFT;
    }
}
