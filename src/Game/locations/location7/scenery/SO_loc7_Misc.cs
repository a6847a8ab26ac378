namespace Game;

/// <summary>
/// The forest's own life and odd jobs: the seed spinners turning, Mr Cap sipping from his log, the waterfall, the two hives
/// that open, the two flyers, the two star-nuts that turn a notch a tap, the endless tremor after the earthquake, and the
/// checks that offer bubbles again from the story's flags.
/// </summary>
public sealed class SO_loc7_Misc : StoryScript
{
    private const string Waterfall = "waterfall";
    private const string MrCapChannel = "mrcap";
    private const string MrCapScared = "mecap";
    private const float OpenX = 0.05f;
    private const float HiveShake = 0.05f;
    private const float Notch = 45;
    private const int AllBugeyes = 5;

    private static readonly string[] Clunks = ["l7.1b_i21.1", "l7.1b_i21.2", "l7.1b_i21.3", "l7.1b_i21.4"];

    public required SceneObject[] MidHive;
    public required SceneObject[] TopHive;

    /// <summary>The tap area of the creature that lives in the top hive; off until the hive opens.</summary>
    public required SceneObject Fun27CA;

    /// <summary>That creature, with the overlays "tap1" (coming out) and "loop1" (hovering).</summary>
    public required MultiObjectAnimation Fun27;

    public required SceneObject Fun27t;
    public required Sprite Fun27Sprite;

    /// <summary>x, top y, width, and a negative height.</summary>
    public required Rect Fun27Borders;

    public required SceneObject[] Fun21;

    /// <summary>Degrees a second, least and most.</summary>
    public required Vector2 Speed;

    public required CircleArea MrCapIdleSfxArea, MrCapLoopSfxArea;

    /// <summary>How far a jolt of the tremor may throw the view, in x and in y.</summary>
    public required Vector2 Power;

    /// <summary>Seconds between jolts.</summary>
    public required float Freq;

    public required SceneObject Fly;
    public required Sprite FlySprite;
    public required Rect Borders;
    public required SceneObject Obj1, Obj2;
    private readonly Dictionary<SceneObject, (Tween Turn, float To)> _turning = [];
    public required CircleArea WaterfallSfxArea;

    // What the other story threads own: each is left out of the scene until its owner has placed it, and its check does
    // nothing meanwhile.
    public MultiObjectAnimation? MrCap;
    public ClickBubble? Hole15ClickBubble;
    public SceneObject[] BugeyesClickAreas = [];
    public ClickBubble? EnterUnderleafCB;
    public SceneObject? UnderleafTapZone;
    public ClickBubble? PlantSeedCB, QuestSeedCB;

    private bool _shaking;
    private bool _flyFlying;
    private bool _fun27Flying;

    public bool IsShaking => _shaking;

    public bool IsFlyFlying => _flyFlying;

    public bool IsFun27Flying => _fun27Flying;

    protected override void OnFirstFrame() => Run(Begin());

    private Steps Begin()
    {
        yield return Globals.Instance.WaitForLoad();
        Run(Spin());
        Run(MrCapUpdate());
        Sounds.AddChannel(Waterfall);
        Sounds.PlaySound2D(Waterfall, "WFallSmaller", WaterfallSfxArea, loop: true);
        if (State("earthquake"))
            ShakeCam();
    }

    private Steps Spin()
    {
        var speeds = Fun21.Select(_ => Chance.Between(Speed.X, Speed.Y) * (Chance.Value > 0.5f ? 1 : -1)).ToArray();
        while (true)
        {
            yield return Wait.EndOfFrame;
            for (var i = 0; i < Fun21.Length; i++)
                Fun21[i].LocalAngle += speeds[i] * Clock.Delta;
        }
    }

    private Steps MrCapUpdate()
    {
        Sounds.AddChannel(MrCapChannel);
        if (State("earthquake"))
        {
            if (State("savecap"))
                Sounds.PlaySound2D(MrCapScared, "l08d_sound_64", MrCapLoopSfxArea, loop: true);
            // Eaten, he stays gone: neither his fall nor his cry comes back with a load.
            else if (!WorldEvents.Instance.Happened(WorldEventsList.KILL_MRCAP))
                MrCap?.Play("loop", onTrigger: _ => Sounds.PlaySound2D(MrCapChannel, "l07_mrcap3", MrCapLoopSfxArea));
            yield break;
        }

        if (MrCap == null)
            yield break;
        MrCap.Play("idle");
        while (true)
        {
            yield return Seconds(Chance.Between(5, 8));
            if (State("earthquake"))
                continue;
            Sounds.PlaySound2D(MrCapChannel, "l07_mrcap1", MrCapIdleSfxArea);
            yield return MrCap.Play("drink");
            MrCap.Play("idle");
        }
    }

    /// <summary>The tremor that the earthquake leaves behind, for good.</summary>
    public void ShakeCam()
    {
        if (_shaking)
            return;
        _shaking = true;
        Run(Tremor());
    }

    private Steps Tremor()
    {
        while (true)
        {
            yield return Seconds(Freq);
            var view = View.Owner;
            var jolt = new Vector2(Chance.Between(-Power.X, Power.X), Chance.Between(-Power.Y, Power.Y));
            view.Position = new Vector3(view.Position.X + jolt.X, view.Position.Y + jolt.Y, FollowingCamera.Depth);
        }
    }

    public void OpenMidHive() => OpenHive(MidHive, "uley1", -0.05f, null);

    public void OpenTopHive() => OpenHive(TopHive, "uley2", -0.5f, LetOutFun27);

    private static void OpenHive(SceneObject[] parts, string sound, float depth, Action? onOpen)
    {
        if (parts.Length == 0 || MathF.Abs(parts[0].LocalPosition.X) < OpenX)
            return;
        Sfx(sound);
        foreach (var part in parts)
        {
            var open = new Sequence()
                .Then(part.Shake(0.25f, HiveShake))
                .Then(part.MoveLocalTo(new Vector3(0, 0, depth), 0.5f).Eased(Ease.InOutQuad))
                .Then(part.Shake(0.5f, HiveShake))
                .On(part);
            if (onOpen != null)
                open.OnComplete(onOpen);
        }
    }

    private void LetOutFun27()
    {
        if (Fun27CA.Active)
            return;
        Fun27CA.Active = true;
        Fun27.PlayAdditional("tap1", onComplete: () => Fun27.PlayAdditional("loop1"), hideAfterFinish: true);
    }

    public void EnableHole15()
    {
        Log.Info("LOCAL= Check hole 15");
        if (!State("gusyadown") || Hole15ClickBubble == null)
            return;
        Log.Info("LOCAL= Enable hole 15");
        Hole15ClickBubble.Enable();
    }

    // A second tap on a flyer that is already off would set a second flight on top of the first, twice as fast.
    public void Fun9()
    {
        if (_flyFlying)
            return;
        _flyFlying = true;
        Run(Flight(Fly, FlySprite, Borders, 0));
    }

    public void Fun27fly()
    {
        if (_fun27Flying)
            return;
        _fun27Flying = true;
        Log.Info("LOCAL= Fun27 start fly");
        Run(Flight(Fun27t, Fun27Sprite, Fun27Borders, 3));
    }

    private static Steps Flight(SceneObject flyer, Sprite sprite, Rect area, float delay)
    {
        if (delay > 0)
            yield return Seconds(delay);
        var d = new Vector2(-Across(), Up());
        while (true)
        {
            yield return Wait.EndOfFrame;
            flyer.Position += new Vector3(d.X * Clock.Delta * 4, d.Y * Clock.Delta * 2, 0);
            var at = flyer.Position;
            if (at.X < area.X)
                (sprite.FlipX, d.X) = (true, Across());
            if (at.X > area.X + area.Width)
                (sprite.FlipX, d.X) = (false, -Across());
            if (at.Y > area.Y)
                d.Y = -Up();
            if (at.Y < area.Y + area.Height)
                d.Y = Up();
        }

        static float Across() => Chance.Between(0.25f, 1);
        static float Up() => Chance.Between(0.05f, 0.4f);
    }

    public void TapLeft() => Turn(Obj1);

    public void TapRight() => Turn(Obj2);

    // A tap while it still turns sends it on a notch from where it was going, so that it always comes to rest on a notch.
    private void Turn(SceneObject it)
    {
        Sounds.PlaySound(Chance.Pick(Clunks));
        var from = it.LocalAngle;
        if (_turning.TryGetValue(it, out var turning) && turning.Turn.IsPlaying)
        {
            turning.Turn.Kill();
            from = turning.To;
        }
        var to = from + Notch;
        _turning[it] = (Tween.To(() => it.LocalAngle, v => it.LocalAngle = v, to, 1).Eased(Ease.InOutCubic).On(it), to);
    }

    public void CheckBugeyes()
    {
        if (Inventory.ItemsCount(InventoryController.InventoryItem.ItemTypes.Bugeye) != AllBugeyes)
            return;
        foreach (var area in BugeyesClickAreas)
            area.Active = false;
    }

    public void CheckUnderleaf()
    {
        var open = State("underleaf");
        UnderleafTapZone?.Active = open;
        EnterUnderleafCB?.Enabled = open;
    }

    public void CheckSeed()
    {
        if (State("earthquake") || !State("shield"))
            return;
        PlantSeedCB?.Enable();
        QuestSeedCB?.Disable();
    }
}
