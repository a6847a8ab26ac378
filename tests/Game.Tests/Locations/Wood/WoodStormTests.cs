/*
 * Checks Rick's greeting and the thunder in location6_2 through a simulated player. The
 * constructor lands in the wood and walks the hero to 38, some 70 units from Rick, so a test
 * begins with Rick out of reach. The Rick tests then set the spike count, move the hero with Stand
 * or Leave, and read the name of the clip that Rick is playing. The thunder test moves the camera
 * instead, through Look, and compares the bolt and the flash with where the view came to rest.
 */
using Rehearsal;

namespace Game.Tests;

/// <summary>The wood after the theft: Rick greets the hero by his spikes, and the thunder strikes about the view.</summary>
public sealed class WoodStormTests : IDisposable
{
    private const float RickX = -32.3f;
    private const float Floor = -2.9f;

    private readonly Player _player = new("location6_2");

    public WoodStormTests()
    {
        _player.LandInWood();
        _player.WalkTo(38);
    }

    private static Ziv Hero => Ziv.Instance;

    private MultiObjectAnimation Rick => _player.Find<MultiObjectAnimation>("WoodRick");

    private string? RickPlays => Rick.CurrentAnimation?.Owner.Name;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0, "wave")]
    [InlineData(6, "wave")]
    [InlineData(7, "scared")]
    [InlineData(13, "scared")]
    public void Rick_waves_to_a_hero_with_fewer_than_seven_spikes_and_cowers_from_one_with_more(int spikes, string greeting)
    {
        Hero.SpikesCount = spikes;
        // The greeting begins between 5 and 4.9 units: at -27.3 Rick still idles, at -27.4 he
        // starts.
        Stand(RickX + 5);
        Assert.Equal("idle", RickPlays);

        Stand(RickX + 4.9f);
        _player.Until(() => RickPlays == $"{greeting}_loop", 3);
        Assert.True(Voice("rick")?.IsPlaying, "Rick makes no sound");

        // Ten seconds after he started, he falls quiet, though the hero stays.
        _player.Wait(10);
        Assert.Equal($"{greeting}_loop", RickPlays);
        Assert.False(Voice("rick")?.IsPlaying ?? false, "Rick goes on and on");

        // The hero leaves on Rick's other side, 6 units to the left, so the distance has to count
        // in both directions.
        Leave(RickX - 6, $"{greeting}_loop");
        Assert.Equal($"{greeting}_toidle", RickPlays);
        _player.Until(() => RickPlays == "idle", 3);
    }

    [Fact]
    public void When_his_spikes_pass_seven_while_he_is_near_Rick_goes_back_to_rest_by_the_new_count()
    {
        Hero.SpikesCount = 6;
        Stand(RickX + 2);
        _player.Until(() => RickPlays == "wave_loop", 3);
        // The count changes in the middle of the wave, and the loop goes on. Only the clip that
        // ends it is chosen anew, so scared_toidle follows wave_loop.
        Hero.SpikesCount = 7;
        Leave(RickX + 8, "wave_loop");
        Assert.Equal("scared_toidle", RickPlays);
        _player.Until(() => RickPlays == "idle", 3);
        Assert.False(Voice("rick")?.IsPlaying ?? false);
    }

    [Fact]
    public void Lightning_strikes_between_heights_three_and_ten_near_the_view_and_the_flash_follows_the_view()
    {
        var thunder = _player.Find<MultiObjectAnimation>("Thunder");
        var flash = thunder.GetSprite("flash")!;
        foreach (var (x, y) in new[] { (30f, -3f), (-20f, 6.5f), (10f, 2f) })
        {
            var view = Look(x, y);
            _player.Until(() => flash.Owner.Active, 30);
            // Single throws unless exactly one bolt is active, so this also checks that one strike
            // shows one bolt.
            var bolt = thunder.AddAnimators.Single(it => it.Owner.Active).Owner.Position;
            Assert.InRange(bolt.X, view.X - 10, view.X + 10);
            Assert.InRange(bolt.Y, 3, 10);
            Assert.Equal(12, bolt.Z);
            Assert.Equal(view with { Z = -250 }, flash.Owner.Position);

            var brightest = 0f;
            // The comparison with zero holds at each poll; it is there so that the assignment runs
            // and keeps the highest alpha seen until the flash goes out.
            _player.Until(() => (brightest = Math.Max(brightest, flash.Color.A)) >= 0 && !flash.Owner.Active, 1);
            Assert.InRange(brightest, .2f, .25f);
            _player.Until(() => thunder.AddAnimators.All(it => !it.Owner.Active), 2);
        }
    }

    private static Voice? Voice(string channel) => SoundManager.Instance.GetChannelAudio(channel);

    private void Stand(float x)
    {
        Hero.PlaceZiv(x, Floor);
        _player.Wait(1.1f);
    }

    // Until Rick changes from what he was playing; he goes to rest through one clip, then idles.
    private void Leave(float x, string playing)
    {
        Hero.PlaceZiv(x, Floor);
        _player.Until(() => RickPlays != playing, 2);
    }

    /// <summary>
    /// Sets the cutscene mode before placing the camera, then returns the position read back a
    /// frame later, so the asserts use the place where the view really is.
    /// </summary>
    private Vector3 Look(float x, float y)
    {
        var view = FollowingCamera.Instance;
        view.CameraAct = CameraAction.CutScene;
        view.Owner.Position = new Vector3(x, y, FollowingCamera.Depth);
        _player.Frames(1);
        return view.Owner.Position;
    }
}
