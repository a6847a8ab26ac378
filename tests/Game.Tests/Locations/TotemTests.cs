/*
 * Checks when the game saves if the totem in location2 opens or closes while another scene has
 * hold of Ziv. Both tests start the scenes directly, listen to the game's Saved event and expect
 * no save before he is back.
 */
using Rehearsal;

namespace Game.Tests;

public sealed class TotemTests
{
    [Fact]
    public void A_totem_that_opens_during_another_scene_is_saved_only_once_Ziv_is_back()
    {
        using var player = new Player("location2");
        player.UntilInControl();
        player.Find<CS_PullEye>("PullEye").Play();
        var saves = 0;
        player.Game.Saved += () => saves++;

        player.Find<CS_TotemOpen>("TotemOpen").Play();
        // Long enough for the opening to have run its course while Ziv is still at the eye, so a
        // save made too early would be counted.
        player.Wait(8);
        Assert.Equal(0, saves);
        player.Watch("LeaveEyeClickBubble");

        Assert.Equal(1, saves);
    }

    [Fact]
    public void A_totem_that_closes_during_the_vision_is_saved_only_once_Ziv_is_back()
    {
        using var player = new Player("location2");
        player.UntilInControl();
        player.Find<CS_TotemOpen>("TotemOpen").Play();
        player.Wait(3);
        // The relaunch starts from a totem that is already open, which the closing needs.
        player.Relaunch();
        player.UntilInControl();
        // Each save notes whether Ziv was active and the game in its normal mode at that moment,
        // so one early save leaves a false in the list.
        var savedWithHero = new List<bool>();
        player.Game.Saved += () => savedWithHero.Add(Ziv.Instance.isActive && Globals.Instance.GameMode == Globals.GameModes.Game);

        InventoryController.Instance.Enabled = true;
        InventoryController.Instance.Add(ItemTypes.Mashroom);
        player.Find<CS_GuruSpeakSecond>("SecondTalk").Play();
        player.Until(() => SceneEventsManager.Instance.GetState("TotemClosed"));
        Assert.False(Ziv.Instance.isActive);
        player.UntilInControl();

        // Without this an empty list would pass the next check, though nothing had been saved at
        // all.
        Assert.NotEmpty(savedWithHero);
        Assert.DoesNotContain(false, savedWithHero);
    }
}
