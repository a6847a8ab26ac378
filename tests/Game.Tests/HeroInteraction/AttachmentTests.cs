namespace Game.Tests;

public sealed class AttachmentTests : WithProps
{
    [Fact]
    public void A_stand_in_wears_as_many_spikes_as_the_hero_and_keeps_them_in_step()
    {
        var (standIn, horn) = (Player.Find<ClipAnimator>("StandIn"), Player.Find<ClipAnimator>("Horn1"));
        Hero.SpikesCount = 1;
        standIn.Owner.Active = standIn.Sprite.FlipX = true;
        standIn.Play();
        Player.Frames(6);

        Assert.Equal((true, false), (horn.Owner.Active, Prop("Horn2").Active));
        Assert.Equal((standIn.Sprite.Id, true, -0.5f), (horn.Sprite.Id, horn.Sprite.FlipX, horn.Owner.LocalPosition.X));
    }

    [Fact]
    public void Rollers_face_as_the_hero_does_through_turns_on_the_spot()
    {
        var rollers = Player.Find<RollersOnZiv>("Rollers");
        rollers.Running = true;
        // The name and its state go into two separate lists, so both get an entry to keep them the
        // same length.
        SceneEventsManager.Instance.Events.Add("RollersOnZiv");
        SceneEventsManager.Instance.EventStates.Add(false);
        rollers.LinkToZiv();

        foreach (var way in new[] { Directions.LEFT, Directions.RIGHT })
        {
            Hero.TurnZiv(way);
            // The comparison is made at frame 2 of the turn, while he is still turning, because a
            // mismatch there would be gone once he stands.
            Player.Until(() => Hero.SpriteAnimator is { CurrentClip.Name: "Turn", CurrentFrame: 2 }, 1);
            Assert.Equal((Hero.SpriteAnimator.Sprite.FlipX, "Ziv_walk_bigudy0014"),
                (rollers.RollerSprite.FlipX, rollers.RollerSprite.Picture));
            Player.UntilInControl();
        }
    }

    [Fact]
    public void One_spike_grows_and_is_shed_and_he_walks_on()
    {
        List<int> counts = [];
        foreach (var grow in new[] { true, false })
        {
            // The callback reads the count at its own moment, and that is 1 on the growing pass
            // and on the shedding pass alike. One more shedding finds nothing to take and returns
            // null.
            var spike = Hero.AddSpike(grow, () => counts.Add(Hero.SpikesCount))!;
            Player.Wait(3);
            Assert.Equal(grow, spike.Owner.Active);
        }

        Assert.Equal([1, 1], counts);
        Assert.Null(Hero.AddSpike(false));
        Player.WalkTo(0);
    }

    [Fact]
    public void An_open_ended_walk_stops_where_its_test_comes_true()
    {
        var walk = Player.Find<CutsceneBase>("Greeting").MoveZivUntil(Directions.LEFT, () => Hero.Owner.Position.X < -7);
        Player.Until(() => walk.IsFinished, 5);
        Player.Wait(1);
        // The test comes true below -7, and he may overrun by up to half a unit. The second of
        // waiting shows that he does not drift on.
        Assert.InRange(Hero.Owner.Position.X, -7.5f, -6.9f);
    }
}
