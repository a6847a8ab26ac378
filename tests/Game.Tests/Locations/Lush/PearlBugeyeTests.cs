using Rehearsal;

namespace Game.Tests;

/// <summary>The five bugeye creatures, each played through taps down to its loose eye, and the big spider's trade.</summary>
public sealed class PearlBugeyeTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlBugeyeTests()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-30);
        InventoryController.Instance.Enabled = true;
    }

    public void Dispose() => _player.Dispose();

    private static int Eyes => InventoryController.Instance.ItemsCount(ItemTypes.Bugeye);

    private ClickBubble Bubble(string name) => _player.Find<ClickBubble>(name);

    private void LickUp(string bubble)
    {
        var before = Eyes;
        _player.Until(() => Bubble(bubble).Enabled, 8);
        _player.Wait(1.5f);
        var eye = Bubble(bubble).Owner.Position.X;
        if (MathF.Abs(eye - _player.Sight.HeroX) > 4)
            _player.WalkTo(eye - 2);
        _player.Tap(bubble);
        var seams = _player.SeamsUntil(() => Eyes == before + 1 && _player.Sight.WhyNotInControl() == null, 20);
        Assert.Equal("", seams);
        Assert.False(Bubble(bubble).Enabled);
    }

    [Fact]
    public void The_clam_lets_its_eye_go_only_to_a_tap_while_it_is_up()
    {
        _player.WalkTo(5);
        var clam = _player.Find<MultiObjectAnimation>("Bugeye1");

        // Too late: the eye sinks back and the clam can be tapped again.
        _player.Tap("Bugeye1ClickArea");
        _player.Until(() => _player.Find<ClickArea>("Bugeye1EyeClickArea").Owner.ActiveInScene, 5);
        _player.Until(() => _player.Find<ClickArea>("Bugeye1ClickArea").Owner.ActiveInScene, 5);
        Assert.False(clam.GetSprite("eye")!.Owner.Active);
        Assert.False(Bubble("Bugeye1TakeEye").Enabled);

        _player.Tap("Bugeye1ClickArea");
        _player.Tap("Bugeye1EyeClickArea");
        LickUp("Bugeye1TakeEye");
        Assert.False(_player.Find<ClickArea>("Bugeye1ClickArea").Owner.ActiveInScene);
    }

    [Fact]
    public void The_clam_is_too_hard_to_eat_and_its_eat_bubble_keeps_out_of_its_game()
    {
        _player.WalkTo(5);
        var items = InventoryController.Instance.Items.Count;

        // Ziv walks up, tries his tongue on the shell, shrugs where he stands, and has nothing more than before.
        _player.Tap("EatBugeye1CB");
        _player.Until(() => _player.Sight.WhyNotInControl() != null, 5);
        var take = _player.Find<MultiObjectAnimation>("NibbleTake");
        _player.Until(() => take.CurrentAnimation is { Playing: true }, 10);
        var seams = _player.SeamsUntil(() => _player.Sight.WhyNotInControl() == null, 20);
        Assert.Equal("", seams);
        Assert.False(take.GetMainAnimator("plechi")!.Owner.Active);
        Assert.Equal(items, InventoryController.Instance.Items.Count);
        Assert.True(Bubble("EatBugeye1CB").Enabled);

        // Away while the clam plays, so that it never stands over the raised eye, and gone once the eye is out.
        _player.Tap("Bugeye1ClickArea");
        Assert.False(Bubble("EatBugeye1CB").Owner.ActiveInScene);
        _player.Tap("Bugeye1EyeClickArea");
        LickUp("Bugeye1TakeEye");
        Assert.False(Bubble("EatBugeye1CB").Owner.ActiveInScene);
    }

    [Fact]
    public void The_bud_the_mound_the_dancer_and_the_burrower_each_give_one_eye()
    {
        _player.WalkTo(17);
        // The burrower comes up as Ziv nears, and shows its eye a while. Its eye is Ziv's once he sets out for it: the save
        // at the end of the pick-up comes before the burrower would look again, and a reload shows no second eye.
        LickUp("Bugeye5TakeEye");
        Assert.True(SceneEventsManager.Instance.GetState("bugeye5"));
        _player.Relaunch();
        _player.UntilInControl();
        _player.Wait(8);
        Assert.False(Bubble("Bugeye5TakeEye").Enabled);
        Assert.Equal(1, Eyes);

        _player.WalkTo(28);
        _player.Tap("Bugeye2ClickArea1");
        _player.Tap("Bugeye2ClickArea2");
        LickUp("Bugeye2TakeEye");

        _player.WalkTo(34);
        foreach (var lid in new[] { "Bugeye3ClickArea1", "Bugeye3ClickArea2", "Bugeye3ClickArea3" })
            _player.Tap(lid);
        LickUp("Bugeye3TakeEye");

        _player.WalkTo(45);
        var dancer = _player.Find<MultiObjectAnimation>("Bugeye4");
        for (var move = 0; move < 5; move++)
        {
            _player.Until(() => !dancer.CurrentAnimation!.Playing, 3);
            _player.Tap("Bugeye4ClickArea");
        }
        LickUp("Bugeye4TakeEye");
        // It dances on, but the eye was its only one to give.
        for (var move = 0; move < 7; move++)
        {
            _player.Until(() => !dancer.CurrentAnimation!.Playing, 3);
            _player.Tap("Bugeye4ClickArea");
        }
        _player.Wait(1);
        Assert.False(Bubble("Bugeye4TakeEye").Enabled);
        Assert.Equal(4, Eyes);
        Assert.True(Bubble("SpiderSpeakCB").Enabled);
        Assert.False(Bubble("SpiderGiveCB").Enabled);
    }

    [Fact]
    public void Five_eyes_buy_the_spiders_pearl_and_the_machine_then_asks_for_it()
    {
        _player.ClimbOntoTheBough(2);
        _player.Tap("SpiderSpeakCB");
        var spider = _player.Find<MultiObjectAnimation>("BigSpider");
        _player.Until(() => spider.GetAdditional("bubble1")!.Playing, 10);
        _player.UntilInControl();
        // Each talk with the spider down below the bough hands Ziv back in a view that shows him whole.
        Assert.True(ZivSeenWhole());

        for (var i = 0; i < 5; i++)
            InventoryController.Instance.Add(ItemTypes.Bugeye, playAnim: false);
        _player.Find<CS_loc7_SpeakWithSpider>("SpiderTalk").CheckBugsCount();
        Assert.False(Bubble("SpiderSpeakCB").Enabled);

        _player.Tap("SpiderGiveCB");
        var seams = _player.SeamsUntil(() => SceneEventsManager.Instance.GetState("gam5") && _player.Sight.WhyNotInControl() == null, 30);
        Assert.Equal("", seams);
        _player.Until(() => InventoryController.Instance.AddQueue.Count + InventoryController.Instance.RemoveQueue.Count == 0, 10);
        Assert.Equal(0, Eyes);
        Assert.Equal(1, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));
        Assert.Equal("idle3", spider.CurrentAnimation?.Owner.Name);
        Assert.False(Bubble("SpiderGiveCB").Enabled || Bubble("SpiderSpeakCB").Enabled);
        Assert.True(Bubble("MachineInputCB").Enabled);
        Assert.True(ZivSeenWhole());
    }

    private static bool ZivSeenWhole()
    {
        var bounds = Ziv.Instance.Owner.Need<Collider>().Bounds;
        var (min, max) = (Camera.Main!.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));
        return min.X >= 0 && min.Y >= 0 && max.X <= Screen.Width && max.Y <= Screen.Height;
    }
}
