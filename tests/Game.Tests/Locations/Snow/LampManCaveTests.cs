using Rehearsal;

namespace Game.Tests;

/// <summary>
/// The lamp-man's cave, played through taps alone from the field with its door broken open: in, the lamp scene, the fish, the
/// antennas to the dance tune, the dance and the radio's run, its catch, the tech lamp, and out again.
/// </summary>
public sealed class LampManCaveTests : IDisposable
{
    private readonly Player _player = new("location5");

    public LampManCaveTests()
    {
        _player.UntilInControl();
        _player.WalkTo(20);
    }

    private static Ziv Hero => Ziv.Instance;

    private static InventoryController Inventory => InventoryController.Instance;

    private static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    private SO_loc5_Radio Radio => _player.Find<SO_loc5_Radio>("RadioCtrl");

    private SO_loc5_LefterSM Keeper => _player.Find<SO_loc5_LefterSM>("LifterCtrl");

    private MultiObjectAnimation Lifter => _player.Find<MultiObjectAnimation>("Lifter");

    private string? KeeperState => Keeper.Animator.Current?.Name;

    public void Dispose() => _player.Dispose();

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    [Fact]
    public void Ziv_dances_the_lamp_man_to_sleep_under_his_radio_and_walks_off_with_the_lamp()
    {
        OpenTheDoor(withFish: true);
        GoIn();
        Assert.True(State("trash"));
        Assert.True(_player.Find<ClickBubble>("GetLampCB").Enabled);
        Assert.True(Lifter.GetSprite("lamp2")!.Owner.Active);
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_AUTO));

        _player.WalkTo(133);
        _player.Watch("GetFishCB");
        Assert.True(State("fish"));
        Assert.False(Inventory.HasItem(ItemTypes.Fish));
        Assert.Equal("fish12", _player.Find<MultiObjectAnimation>("Aqua").CurrentAnimation?.Owner.Name);

        // Missed once: the radio's time runs out, and the lamp-man fetches it back onto its crate, tuned elsewhere.
        TuneToTheDance();
        _player.Until(() => _player.Find<ClickBubble>("RadioHelpCB").Enabled, 40);
        _player.Until(() => KeeperState == "ReturnRadio", 30);
        _player.Until(() => KeeperState == "Idle" && !_player.Find<CS_loc5_ReturnRadio>("ReturnRadio").isPlaying, 30);
        Assert.False(State("disco"));
        Assert.False(Radio.CanDance);
        Assert.Equal("ridle", _player.Find<MultiObjectAnimation>("Radio").CurrentAnimation?.Owner.Name);
        Assert.True(_player.Find<ClickBubble>("CaveExitCB").Enabled);

        // Again, and this time Ziv catches it and claps it onto the lamp-man's head.
        _player.UntilInControl();
        TuneToTheDance();
        _player.Until(() => _player.Find<ClickBubble>("RadioHelpCB").Enabled, 40);
        _player.WalkTo(122);
        _player.Watch("RadioHelpCB");
        Assert.True(State("head"));
        Assert.False(Keeper.Owner.Active);
        Assert.Equal((CS_loc5_RadioHead.HeroX, Directions.RIGHT), (_player.Sight.HeroX, Hero.Direction));

        // Now nobody stops him leaving with the lamp.
        _player.WalkTo(139.6f);
        _player.Watch("GetLampCB");
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));
        _player.WalkTo(113);
        _player.Watch("CaveExitCB");
        Assert.False(State("cave"));
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));
        Assert.True(_player.Find<ClickBubble>("CaveEnterCB").Enabled);
        Assert.Equal(CaveScene.FieldLeftTough, Thing("ToughLeftBorder").Position.X, 0.01f);
        Assert.True(Thing("Ground").Active);
    }

    [Fact]
    public void The_lamp_man_takes_his_lamp_back_from_a_Ziv_who_makes_for_the_door_with_it()
    {
        OpenTheDoor(withFish: false);
        GoIn();
        _player.WalkTo(139.6f);
        _player.Watch("GetLampCB");
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));

        _player.WalkTo(119);
        _player.Tap("CaveExitCB");
        _player.Until(() => _player.Find<CS_loc5_ZivReturn>("ZivReturn").isPlaying, 20);
        _player.UntilInControl();
        Assert.False(Inventory.HasItem(ItemTypes.LampTech));
        Assert.True(State("cave"));
        Assert.Equal(CS_loc5_ZivReturn.HeroX, _player.Sight.HeroX, 0.3f);
        Assert.True(Lifter.GetSprite("lamp2")!.Owner.Active);
        Assert.True(_player.Find<ClickBubble>("GetLampCB").Enabled);
        Assert.False(Keeper.ZivWaitReturn);
    }

    // As the rhino leaves it, once Ziv has been dug out of the snow: the door broken in and the way open.
    private void OpenTheDoor(bool withFish)
    {
        Thing("CaveDoor").Active = false;
        Thing("CaveSplinters").Active = true;
        _player.Find<ClickBubble>("CaveEnterCB").Enabled = true;
        if (withFish)
            Inventory.Add(ItemTypes.Fish, playAnim: false);
        _player.WalkTo(100);
    }

    private void GoIn()
    {
        _player.Watch("CaveEnterCB");
        Assert.True(State("cave"));
        _player.Until(() => !_player.Find<CS_loc5_LifterTrash>("LifterTrash").isPlaying, 40);
        _player.UntilInControl();
    }

    // Each antenna in turn, tapped until it stands on the dance tune; a smack from the lamp-man only means more taps.
    private void TuneToTheDance()
    {
        _player.WalkTo(130.3f);
        for (var taps = 0; !State("disco"); taps++)
        {
            Assert.True(taps < 60, "the antennas never both reached the dance tune");
            _player.Until(() => !Radio.InTransition && (AntennaOffered("Left") || AntennaOffered("Right") || State("disco")), 30);
            if (State("disco"))
                break;
            var side = Radio.StateLeft != SO_loc5_Radio.Disco && AntennaOffered("Left") ? "Left" : "Right";
            var before = (Radio.StateLeft, Radio.StateRight);
            _player.Tap(_player.Find<ClickBubble>($"Ant{side}CB").Enabled ? $"Ant{side}CB" : $"Ant{side}CA");
            _player.Until(() => Radio.InTransition || (Radio.StateLeft, Radio.StateRight) != before, 5);
        }
    }

    private bool AntennaOffered(string side) =>
        _player.Find<ClickBubble>($"Ant{side}CB").Enabled || Thing($"Ant{side}CA").Active;
}
