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

    private MultiObjectAnimation Aqua => _player.Find<MultiObjectAnimation>("Aqua");

    public void Dispose() => _player.Dispose();

    private SceneObject Thing(string name) => _player.Sight.Named(name).Single();

    [Fact]
    public void Ziv_dances_the_lamp_man_to_sleep_under_his_radio_and_walks_off_with_the_lamp()
    {
        OpenTheDoor(withFish: true);
        _player.EnterTheLampManCave();
        Assert.True(Lifter.GetSprite("lamp2")!.Owner.Active);
        Assert.Equal(CaveScene.CaveLeft, Thing("ToughLeftBorder").Position.X, 0.01f);
        Assert.True(SaveManager.Instance.HasSaveBranch(SaveManager.BRANCH_AUTO));

        _player.ThrowTheFishIn();
        Assert.Equal("fish12", Aqua.CurrentAnimation?.Owner.Name);

        // Missed once: the radio's time runs out, and the lamp-man fetches it back onto its crate, tuned elsewhere.
        _player.TuneTheRadioToTheDance();
        Assert.Equal("disco", Aqua.CurrentAnimation?.Owner.Name);
        _player.LetTheRadioGetAway();
        Assert.False(Radio.CanDance);
        Assert.Equal("ridle", _player.Find<MultiObjectAnimation>("Radio").CurrentAnimation?.Owner.Name);
        Assert.True(_player.Find<ClickBubble>("CaveExitCB").Enabled);

        // Again, and this time Ziv catches it and claps it onto the lamp-man's head.
        _player.TuneTheRadioToTheDance();
        _player.CatchTheRadio();
        Assert.False(Keeper.Owner.Active);
        Assert.Equal((CS_loc5_RadioHead.HeroX, Directions.RIGHT), (_player.Sight.HeroX, Hero.Direction));

        // Now nobody stops him leaving with the lamp.
        _player.TakeTheTechLamp();
        _player.LeaveTheLampManCave();
        Assert.True(Inventory.HasItem(ItemTypes.LampTech));
        Assert.True(_player.Find<ClickBubble>("CaveEnterCB").Enabled);
        Assert.Equal(CaveScene.FieldLeftTough, Thing("ToughLeftBorder").Position.X, 0.01f);
        Assert.True(Thing("Ground").Active);
    }

    [Fact]
    public void The_lamp_man_takes_his_lamp_back_from_a_Ziv_who_makes_for_the_door_with_it()
    {
        OpenTheDoor(withFish: false);
        _player.EnterTheLampManCave();
        _player.TakeTheTechLamp();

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
    }
}
