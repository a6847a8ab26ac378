/*
 * Checks the small components spawned by WithProps, each through its visible effect on sprites,
 * bubbles, sounds or story state. The base classes have the stage in control and the props three
 * frames old before a test starts. The tests then drive a component directly or through the player
 * and let game time pass, so the waits are part of what is asserted.
 */
namespace Game.Tests;

public sealed class SmallComponentTests : WithProps
{
    [Fact]
    public void The_floor_follows_the_story()
    {
        Assert.Equal((true, false), (Prop("Narrow").Active, Prop("Wide").Active));
        SceneEventsManager.Instance.SetState("Greeted", true);
        Assert.Equal((false, true), (Prop("Narrow").Active, Prop("Wide").Active));
    }

    [Fact]
    public void Of_a_group_only_the_chosen_bubble_is_offered_and_its_far_collider_clicks_it()
    {
        var offers = Player.Find<RadioBubbles>("Offers");
        offers.EnableRadio("Near");
        offers.EnableRadio("Far");
        Player.Tap("Shortcut", 2);
        // Wide comes on with the Greeted state, as the test above shows, so here it proves that
        // the tap on Shortcut reached the bubble behind it.
        Assert.Equal((false, true), (Player.Find<ClickBubble>("Near").Enabled, Prop("Wide").Active));

        offers.DisableAll();
        Player.Frames(3);
        Assert.False(Prop("Shortcut").Active);
    }

    [Fact]
    public void Colours_drift_and_change_with_astral_view()
    {
        var toned = Player.Find<Sprite>("Toned");
        AstralController.Instance.EnableAstral = true;
        Player.Wait(3);
        Assert.Equal(new Color(0, 1, 0), toned.Color);
        // The drifting colour is compared within a hundredth because it need only have come close
        // to blue by now, while the toned one must match exactly.
        Assert.True(Player.Find<Sprite>("Drifting").Color is { R: < 0.01f, B: > 0.99f, A: 1 });

        AstralController.Instance.EnableAstral = false;
        Player.Wait(2);
        Assert.Equal(Color.White, toned.Color);
    }

    [Fact]
    public void An_icon_toggles_its_ability()
    {
        var (abilities, icon) = (AbilityManager.Instance, Player.Find<AbilityIcon>("MushroomIcon"));
        abilities.EnableAbility(icon.Ability);
        // The same call switches the ability on at the first pass and off at the second.
        foreach (var inUse in new[] { true, false })
        {
            icon.UseAbility();
            Assert.Equal(inUse, abilities.isAbilityInUse(icon.Ability));
        }
    }

    [Fact]
    public void A_voiced_overlay_skips_a_sound_while_the_last_still_plays()
    {
        HashSet<string> voices = [];
        // Samples the channels once a frame for four seconds, because a short sound could start
        // and end between coarser checks.
        for (var frame = 0; frame < 4 * Clock.FrameRate; frame++, Player.Frames(1))
            voices.UnionWith(SoundManager.Instance.Channels.Keys.Where(channel => channel.StartsWith("ziv_")));
        // Trailing digits are cut only here, after the set was filled with full names, so a sound
        // that ran on two numbered channels would appear twice and fail the comparison.
        Assert.Equal(["ziv_hmm", "ziv_oh"], voices.Select(channel => channel.TrimEnd("0123456789".ToCharArray())));
    }

    [Fact]
    public void A_periodic_clip_rests_between_plays_and_a_stop_lets_the_pending_one_be_the_last()
    {
        var periodic = Player.Find<PeriodicAnimController>("Periodic");
        periodic.Play();
        // The clip is still running at 1.2 seconds and resting at 2.0.
        Player.Wait(1.2f);
        Assert.True(periodic.Animator.Playing);
        Player.Wait(0.8f);
        Assert.False(periodic.Animator.Playing);

        periodic.Stop();
        // Stop leaves the play that is already due: it must begin within one second, and after it
        // three seconds pass without another.
        Player.Until(() => periodic.Animator.Playing, 1);
        Player.Wait(1);
        for (var frame = 0; frame < 3 * Clock.FrameRate; frame++, Player.Frames(1))
            Assert.False(periodic.Animator.Playing);
    }

    [Fact]
    public void Relays_pass_on_what_they_are_given()
    {
        var (shadow, ends) = (Player.Find<Sprite>("Shadow"), 0);
        Player.Find<ComplexAnim>("Relay").OnComplete = () => ends++;
        Player.Find<MultiObjectGroup>("Pair").Play("Nod");
        Player.Find<Sprite>("Periodic").Scale = new Vector2(2, 3);
        Player.Wait(1.5f);
        // One completion has been counted by now, and the shadow has taken over the scale given to
        // Periodic, although nothing here sets it on the shadow.
        Assert.Equal((1, new Vector2(2, 3)), (ends, shadow.Scale));
        Assert.True(Prop("One/Nod").Active && Prop("Other/Nod").Active && shadow.Exists());

        Player.Wait(1);
        Assert.False(shadow.Exists());
    }

    [Fact]
    public void A_label_is_found_by_its_slot()
    {
        var tag = Player.Find<Tag>("Labelled");
        TagManager.Instance.Tags = ["red", "blue"];
        // Slot 1 is not the first tag: GetTag(1) already gives red while GetFirstTag does not.
        Assert.Equal(("", "red", ""), (tag.GetFirstTag(), tag.GetTag(1), tag.GetTag(2)));
        tag.SetFirstTag("blue");
        Assert.Equal("blue", tag.GetFirstTag());
    }
}
