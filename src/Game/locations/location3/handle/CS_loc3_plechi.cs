namespace Game;

/// <summary>Ziv has no idea, wherever he stands.</summary>
public sealed class CS_loc3_plechi : GiantScene
{
    public required MultiObjectAnimation Animations;

    protected override Steps Cutscene()
    {
        var ziv = Hero.Owner;
        yield return Begin(ziv.Position.X, ziv.Position.Y + 1, zoom: 2, time: 1);
        if (Hero.CommandsCount > 0)
        {
            Hero.MoveToPoint(ziv.LocalPosition.X);
            yield return Seconds(1);
        }
        yield return Wait.For(Shrug(Animations, "plechi", TakeHisPlace));
        End();
    }

    private void TakeHisPlace()
    {
        var standIn = Animations.CurrentAnimation!;
        standIn.Owner.Position = Hero.Owner.Position - new Vector3(0, 0.2f, 0);
        standIn.Owner.Angle = Hero.Owner.Angle;
        standIn.Sprite.FlipX = Hero.Direction == Directions.LEFT;
    }
}
