using Rehearsal;

namespace Game.Tests;

/// <summary>The theft of the energon and the quake that follows it, from the last pearl fed to the machine.</summary>
public sealed class PearlEarthquakeTests : IDisposable
{
    private readonly Player _player = new("location7");

    public PearlEarthquakeTests()
    {
        _player.StandOnTheBough();
        // Four pearls fed already, the last in hand: among them the spider's, so it has stopped juggling.
        foreach (var socket in SO_loc7_InputCtrl.Sockets[..4])
            SceneEventsManager.Instance.SetState(socket, true);
        SceneEventsManager.Instance.SetState("gam5", true);
        _player.GivePearls(1);
        _player.Tap("MachineInputCB");
        _player.Until(() => _player.Find<ClickBubble>("TakeEnergonCB").Enabled, 30);
        _player.UntilInControl();
    }

    public void Dispose() => _player.Dispose();

    // The hollow trunk's light has gone out, and its face stares in fright.
    private void AssertTheTrunkIsFrightened()
    {
        var face = _player.Find<MultiObjectAnimation>("TreeFace");
        Assert.Equal("loop", face.CurrentAnimation?.Owner.Name);
        Assert.False(face.GetSprite("eyes")!.Owner.Active || face.GetSprite("mouth")!.Owner.Active);
    }

    [Theory]
    [InlineData(4, 7, new[] { "Spike05", "Spike06", "Spike07" })]
    [InlineData(11, 13, new[] { "Spike012", "Spike013" })]
    public void Taking_the_energon_shakes_Ziv_down_to_the_floor_with_it_and_his_spikes_grown(int before, int after, string[] grown)
    {
        Ziv.Instance.SpikesCount = before;
        var take = _player.Find<MultiObjectAnimation>("EnergonTake");
        var played = new HashSet<string>();
        var saves = 0;
        _player.Game.Saved += () => saves++;

        var face = _player.Find<MultiObjectAnimation>("TreeFace");
        Assert.True(face.GetSprite("eyes")!.Owner.Active && face.GetSprite("mouth")!.Owner.Active);

        _player.Tap("TakeEnergonCB");
        var mrCap = _player.Find<MultiObjectAnimation>("MrCap");
        var lookedUpAtHim = false;
        var seams = _player.SeamsUntil(() =>
        {
            // Once Ziv is down, the camera goes up to Mr Cap on his log before it breaks, and has him well in view.
            if (Camera.Main is { } camera && camera.Owner.Position.Y > -20 && Ziv.Instance.Owner.Position.Y < -29 && mrCap.CurrentAnimation?.Owner.Name == "idle")
                lookedUpAtHim |= MathF.Abs(camera.Owner.Position.X - mrCap.Owner.Position.X) < 2 && MathF.Abs(camera.Owner.Position.Y - mrCap.Owner.Position.Y) < 2;
            played.UnionWith(take.AddAnimators.Where(it => it.Owner.Active && it.Owner.Name.StartsWith("Spike")).Select(it => it.Owner.Name));
            return saves > 0;
        }, 60);

        Assert.True(seams == "", seams);
        Assert.True(lookedUpAtHim);
        Assert.Equal(grown, played.Order());
        Assert.Equal(after, Ziv.Instance.SpikesCount);
        // Every spike that grew is put away again, however many there were before.
        Assert.All(take.AddAnimators.Where(it => it.Owner.Name.StartsWith("Spike")), it => Assert.False(it.Owner.Active));
        Assert.True(InventoryController.Instance.HasItem(ItemTypes.Energon));
        Assert.True(SceneEventsManager.Instance.GetState("earthquake"));
        Assert.True(WorldEvents.Instance.Happened(WorldEventsList.STEAL_ENERGON));
        Assert.Equal(-5.507f, _player.Sight.HeroX, 0.1f);
        Assert.Equal(-30.749f, Ziv.Instance.Owner.Position.Y, 0.15f);
        Assert.True(_player.Find<ClickBubble>("MrCapEatCB").Enabled && _player.Find<ClickBubble>("MrCapHelpCB").Enabled);
        Assert.False(_player.Find<ClickBubble>("TakeEnergonCB").Enabled);
        Assert.Equal("angryidle", _player.Find<MultiObjectAnimation>("BigSpider").CurrentAnimation?.Owner.Name);
        Assert.Equal("loop", _player.Find<MultiObjectAnimation>("MrCap").CurrentAnimation?.Owner.Name);
        AssertTheTrunkIsFrightened();

        _player.OpenAstral();
        _player.CloseAstral();
        Assert.Equal(Enter_Location7.Sickly.R, AstralController.Instance.SepiaPower, 0.01f);

        // The forest stays shaken: after a reload the face is cracked, the spider angry and the machine silent.
        _player.Relaunch();
        _player.UntilInControl();
        Assert.True(_player.Find<MultiObjectAnimation>("BrokTree").GetAdditional("face2")!.Owner.Active);
        Assert.Equal("angryidle", _player.Find<MultiObjectAnimation>("BigSpider").CurrentAnimation?.Owner.Name);
        Assert.False(_player.Find<ClickBubble>("MachineQuestCB").Enabled || _player.Find<ClickBubble>("MachineInputCB").Enabled);
        AssertTheTrunkIsFrightened();

        // And green it stays through a look in astral view.
        Assert.Equal(Enter_Location7.Sickly.R, AstralController.Instance.SepiaPower, 0.01f);
        _player.OpenAstral();
        _player.CloseAstral();
        Assert.Equal(Enter_Location7.Sickly.R, AstralController.Instance.SepiaPower, 0.01f);
    }
}
