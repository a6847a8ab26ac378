/*
 * Stores preferences in a temporary folder and opens the stage on it again, which stands for a new
 * launch and must bring back what was set.
 */
namespace Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ziv-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("{\"Version\": 2")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void They_outlive_the_game_and_a_damaged_file_counts_as_empty(string damage)
    {
        Relaunch();
        Preferences.Set("Version", 2);
        Preferences.Set("volume", 0.25f);
        Relaunch();
        Assert.Equal((2, 0.25f), (Preferences.GetInt("Version"), Preferences.GetFloat("volume")));

        // The text replaces the one stored file; even the cut-off JSON that still names Version
        // must yield no value.
        File.WriteAllText(Assert.Single(_folder.GetFiles()).FullName, damage);
        Relaunch();
        Assert.False(Preferences.Has("Version"));
    }

    private void Relaunch() => Stage.Open(new Host { DataFolder = _folder.FullName });
}
