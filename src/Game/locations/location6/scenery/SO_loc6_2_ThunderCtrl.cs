namespace Game;

/// <summary>The storm: now and then a clap of thunder, a bolt somewhere over the wood near the view, and the whole view flashing.</summary>
public sealed class SO_loc6_2_ThunderCtrl : StoryScript
{
    private const float FlashDepth = -250;
    private const float BoltDepth = 12;
    private const float Brightest = 0.25f;

    public required MultiObjectAnimation Thunder;

    /// <summary>The least and the most seconds between two strikes.</summary>
    public Vector2 WaitRange = new(10, 25);

    public string[] Anims = [];

    public new string[] Sfx = [];

    private Sprite? _flash;

    protected override void OnFirstFrame() => Run(Storm());

    /// <summary>One strike: its clap, its bolt and the flash. The wait ends with the bolt.</summary>
    private Wait Strike()
    {
        Sounds.PlaySound(Chance.Pick(Sfx));
        var bolt = Thunder.GetAdditional(Chance.Pick(Anims));
        var view = View.Owner.Position;
        if (bolt?.Owner.Get<Sprite>() is { } picture)
            picture.FlipX = Helpers.RandPosOrNeg() == 1;
        bolt?.Owner.Position = new Vector3(view.X + Chance.Between(-10, 10), Chance.Between(3, 10), BoltDepth);
        Flash(view);
        return bolt == null ? Wait.NextFrame : Thunder.PlayAdditional(bolt.Owner.Name, hideAfterFinish: true);
    }

    private Steps Storm()
    {
        yield return Globals.Instance.WaitForLoad();
        _flash = Thunder.GetSprite("flash");
        while (true)
        {
            yield return Seconds(Chance.Between(WaitRange.X, WaitRange.Y));
            yield return Strike();
        }
    }

    private void Flash(Vector3 view)
    {
        if (_flash is not { } flash)
            return;
        flash.Owner.Active = true;
        flash.Owner.Position = new Vector3(view.X, view.Y, FlashDepth);
        flash.Color = flash.Color with { A = 0 };
        new Sequence().Then(flash.DoFade(Brightest, 0.1f)).Then(flash.DoFade(0, 0.25f)).On(flash).OnComplete(() => flash.Owner.Active = false);
    }
}
