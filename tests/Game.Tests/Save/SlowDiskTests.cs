/*
 * Swaps SaveStore.Current for a store over the same folder whose disk holds or refuses writes,
 * then saves and plays on. What the store shows while writes wait is compared with what a new
 * store on an ordinary disk reads after the flush. PlayBothLocations comes before the swap, so an
 * earlier save with 7 spikes is there to fall back on.
 */
namespace Game.Tests;

/// <summary>A save reaches the disk on another thread. Play must not wait for it, nor tell the difference.</summary>
public sealed class SlowDiskTests : SaveTest
{
    private readonly HeldDisk _disk = new();

    [Fact]
    public void A_save_made_while_the_disk_is_held_is_played_on_from_at_once_and_is_there_after_closing()
    {
        PlayBothLocations();
        UseTheHeldDisk();

        Hero.SpikesCount = 2;
        Saves.Save();
        // Leaving and coming back while the disk is still held shows that the waiting save, not
        // the older one with 7 spikes, is played on from.
        Travel(Forest);
        Travel(Palace);

        Assert.Equal(2, Hero.SpikesCount);
        var whilePlaying = Contents(SaveStore.Current);
        Assert.NotEmpty(_disk.Threads);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _disk.Threads);
        CloseWhileTheDiskCatchesUp();
        Assert.Equal(whilePlaying, Contents(SaveStore.Current));
        Enter(Palace);
        Assert.Equal(2, Hero.SpikesCount);
    }

    [Fact]
    public void Of_saves_that_wait_for_the_disk_together_the_newest_wins_with_its_cards()
    {
        PlayBothLocations();
        UseTheHeldDisk();

        Hero.SpikesCount = 3;
        Saves.Save();
        // The card is made between the two saves, so it must outlast the newer save that follows
        // it.
        Saves.MakeCard(3);
        Hero.SpikesCount = 5;
        Saves.Save();
        var whilePlaying = Contents(SaveStore.Current);
        CloseWhileTheDiskCatchesUp();

        Assert.Equal(whilePlaying, Contents(SaveStore.Current));
        Assert.True(Saves.CanLoadCard(3));
        Enter(Palace);
        Assert.Equal(5, Hero.SpikesCount);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_later_is_forgotten_and_the_one_before_stays()
    {
        PlayBothLocations();
        var before = Contents();
        SaveStore.Current = new SaveStore(DataFolder, new FailingDisk(FailingDisk.Trouble.Full, 0));

        Hero.SpikesCount = 1;
        Saves.Save();
        // Save returns before the disk refuses, so the error is looked for only after the flush
        // and a little game time.
        SaveManager.Flush();
        Pass(0.1f);

        Assert.Contains(TakeErrors(), error => error.Contains("Could not write the save"));
        Assert.Equal(before, Contents(SaveStore.Current));
        Enter(Palace);
        Assert.Equal(7, Hero.SpikesCount);
    }

    private void UseTheHeldDisk()
    {
        SaveStore.Current = new SaveStore(DataFolder, _disk);
        _disk.Hold();
    }

    /// <summary>Closing waits for what saving left to do, as the game does when the player quits; then the game starts afresh.</summary>
    private void CloseWhileTheDiskCatchesUp()
    {
        // The release must come from another task, because Flush keeps this thread waiting until
        // the disk is let go.
        var release = Task.Delay(TimeSpan.FromMilliseconds(200)).ContinueWith(_ => _disk.Release());
        SaveManager.Flush();
        release.Wait();
        // The new store is given only the folder, so what it shows must come from the files.
        SaveStore.Current = new SaveStore(DataFolder, new Disk());
    }
}
