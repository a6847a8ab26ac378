using Rehearsal;

namespace Game.Tests;

/// <summary>The pearl games played one after another as a player would, through the legs of the route, to the theft.</summary>
public sealed class PearlGamesTests : IDisposable
{
    private readonly Player _player = new("location7");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Four_games_on_the_floor_and_the_spiders_trade_fill_the_machine_and_the_energon_is_taken()
    {
        _player.LandInLushForest();
        _player.LeaveCabin(-30);
        InventoryController.Instance.Enabled = true;

        _player.BurstTheFly();
        _player.PullThePlant();
        _player.CatchTheMoth();
        _player.CollectTheBugeyes();
        Assert.Equal(3, InventoryController.Instance.ItemsCount(ItemTypes.Pearl));

        // Up the hollow trunk to the bough (its passage is another thread's), where the spider trades and the Gusya wakes,
        // past the guard, stunned as the eel leaves him.
        SceneEventsManager.Instance.SetState("underleaf", true);
        _player.ClimbOntoTheBough(2);
        _player.TradeTheEyes();
        _player.WakeTheGusya();
        // The Gusya's pearl, as Ziv brings it back from Mr Cap's perch.
        SceneEventsManager.Instance.SetState("gam1", true);
        InventoryController.Instance.Add(ItemTypes.Pearl, playAnim: false);
        _player.Find<SO_loc7_InputCtrl>("PearlMachine").CheckPerlsCount();

        _player.FeedTheMachine();
        Assert.True(SO_loc7_InputCtrl.Full);
        _player.TakeTheEnergon();
        _player.EatMrCap();
    }
}

