/*
 * Checks that what was saved comes back in a newly launched game, and that the world travels along
 * to the next location. State is compared in words through SceneCapture and Spell, and looks
 * through Picture, which lists the corners that would be drawn. ChangeEverything first moves the
 * scene away from its starting state, so that a restore that did nothing would be noticed.
 */
namespace Game.Tests;

public sealed class RestoreTests : SaveTest
{
    [Fact]
    public void A_location_comes_back_in_a_fresh_game_with_the_same_state_and_the_same_picture()
    {
        Enter(Forest);
        Pass(6);
        var untouched = Picture();
        ChangeEverything();
        Saves.Save();
        // Picture puts playing clips on frame 0 and so alters the scene. The capture follows it
        // both here and after the restore, or the two states could differ in their frames.
        var (picture, state) = (Picture(), Spell(SceneCapture.Take(null)));

        Enter(Forest);
        Pass(6);

        // Shows that the changes are visible at all, without which equal pictures would mean
        // little.
        Assert.NotEqual(untouched, picture);
        Assert.Equal(picture, Picture());
        Assert.Equal(state, Spell(SceneCapture.Take(null)));
        // The channel's own .8 times the effects volume of .5, both set in ChangeEverything.
        Assert.Equal(.4f, SoundManager.Instance.GetChannelVolume("drips"));
        Assert.False(Globals.Instance.IsTransition);
    }

    [Fact]
    public void A_playing_clip_goes_on_from_its_frame_and_scene_states_return_unannounced()
    {
        Enter(Forest);
        var animator = Find<ClipAnimator>("Stopped");
        Until(() => animator.CurrentFrame == 5);
        SceneEventsManager.Instance.SetState("opened", true);
        Saves.Save();

        Launch(Forest);
        // Attached between launch and restore. A logged error would stay in Errors and fail the
        // test when it is disposed.
        SceneEventsManager.OnChangedSceneState += () => Log.Error("A state was announced.");
        AwaitLocation(Forest);

        Assert.Equal((true, 5), (Find<ClipAnimator>("Stopped").Playing, Find<ClipAnimator>("Stopped").CurrentFrame));
        Assert.True(SceneEventsManager.Instance.GetState("opened"));
    }

    [Fact]
    public void The_world_goes_along_to_the_next_location_and_remembers_where_it_came_from()
    {
        Enter(Forest);
        ChangeEverything();
        Saves.Save();

        Travel(Palace);

        Assert.Equal((true, Forest, 4), (Globals.Instance.IsTransition, Globals.Instance.PrevLocation, Hero.SpikesCount));
        Assert.Equal(["Fish", "Drum"], InventoryController.Instance.Items.Select(item => $"{item.ItemType}"));
        Assert.Equal([WorldEventsList.KILL_KING, WorldEventsList.DROP_FISH],
            WorldEvents.Instance.WorldEventsList.Select(it => it.EventName));
        Assert.True(Find<MultiObjectAnimation>("Companion").GetSprite("Drum")!.Owner.Active);
        Assert.True(Find<ClickBubble>("Talk").Enabled);

        // Saving twice in the palace must not make the palace its own previous level, so PrevLevel
        // still has to be the forest afterwards.
        Saves.Save();
        Saves.Save();
        Assert.Equal((Forest, Palace), (Saves.LoadBranchWorldData(0)!.PrevLevel, Saves.LoadBranchWorldData(0)!.LastLevel));
        AssertBlobMatchesFiles(0, Forest, Palace);
    }

    /// <summary>Every corner that is drawn. What idles is first put on one frame, since no save keeps where in its loop it is.</summary>
    private static string[] Picture()
    {
        foreach (var animator in Scenes.FindAll<ClipAnimator>().Where(animator => animator.Playing))
            animator.SetFrame(0);
        var list = new DrawList();
        list.Build();

        // A hair aside, so that a corner on a round number is not rounded two ways.
        return [.. list.Vertices.ToArray().Select(corner => $"{corner.Position + new Vector2(.0003f):0.00} {corner.Uv} {corner.Tint}")];
    }
}
