namespace Game;

/// <summary>
/// The crow on its stump at x -40: it takes off when the hero comes right up to it or taps it, waits up above while he stays
/// about, and comes back once he has gone. Someone who arrives holding the fruit finds it gone: it is in the worm's scene then.
/// </summary>
public sealed class SO_loc6_CrowCtrl : StoryScript
{
    private const float PollSeconds = 1;
    private const float Perch = -40;
    private const float TapReach = 8;
    private const float Startle = 1;
    private const float AwayReach = 15;
    private static readonly Vector3 Away = new(-57, 20, -2);
    private const float WaitX = -15;

    public required MultiObjectAnimation Crow;
    public required ClickArea CrowClickArea;
    public required CircleArea SfxCrow;

    private Vector3 _initPos;
    private bool _flyOut;
    private bool _wait;

    /// <summary>The crow has left or is leaving.</summary>
    public bool IsAway => _flyOut;

    /// <summary>It waits up above, out of sight.</summary>
    public bool IsWaiting => _wait;

    protected override void OnFirstFrame() => Run(Watch());

    public void FlyOut()
    {
        if (_flyOut)
            return;
        CrowClickArea.Owner.Active = false;
        _flyOut = true;
        Crow.Play("tofly", onComplete: () =>
        {
            Crow.Play("fly", onTrigger: _ => FlapSounds());
            Crow.Owner.MoveTo(Away, 4).OnComplete(() =>
            {
                _wait = true;
                Crow.Owner.MoveToX(WaitX);
            });
        });
    }

    public void CrowReturn()
    {
        _wait = false;
        Crow.Owner.MoveTo(_initPos, 3).OnComplete(() =>
        {
            Crow.Play("toidle", onComplete: PlayCrowIdle);
            _flyOut = false;
        });
    }

    public void PlayCrowIdle() => Crow.Play("idle", onTrigger: frame =>
    {
        var sound = frame.Int switch
        {
            0 => "l_06.1__11_Crow_digging",
            1 => "l_06.1__11_Crow_croaking1",
            2 => "l_06.1__11_Crow_croaking2",
            _ => null,
        };
        if (sound != null)
            Sounds.PlaySound2D("crow", sound, SfxCrow);
    });

    private Steps Watch()
    {
        yield return Globals.Instance.WaitForLoad();
        Sounds.AddChannel("crow", SoundManager.MixerGroups.Sfx);
        _initPos = Crow.Owner.Position;
        if (Inventory.HasItem(InventoryController.InventoryItem.ItemTypes.Fruit))
        {
            Crow.Disable();
            CrowClickArea.Owner.Active = false;
            yield break;
        }
        PlayCrowIdle();
        while (true)
        {
            yield return Seconds(PollSeconds);
            Poll(Hero.Owner.Position.X);
        }
    }

    private void Poll(float heroX)
    {
        var off = MathF.Abs(heroX - Perch);
        if (!_flyOut)
        {
            CrowClickArea.Owner.Active = off < TapReach;
            if (off < Startle)
                FlyOut();
        }
        if (_wait && off >= AwayReach)
            CrowReturn();
    }

    private void FlapSounds()
    {
        Sounds.PlaySound2D("crow", $"l_06.1__11_Crow_croaking{Chance.Index(1, 3)}", SfxCrow);
        Sounds.PlaySound2D("crow", $"l_06.1__11_Crow_wings-{Chance.Index(1, 4)}", SfxCrow);
    }
}
