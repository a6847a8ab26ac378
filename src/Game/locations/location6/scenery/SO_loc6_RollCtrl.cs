namespace Game;

/// <summary>
/// Stones that rock to and fro in their hollow: now and then each is given a twist and a shove, the same way sixteen times
/// running and then the other way, and one that is rolling fast enough may hop.
/// </summary>
public sealed class SO_loc6_RollCtrl : StoryScript
{
    private const int PushesEachWay = 15;
    private const float HopSpeed = 1.5f;
    private const float Rumble = 0.15f;

    public RollingStone[] Rolls = [];

    /// <summary>The least and the most seconds between two pushes.</summary>
    public Vector2 WaitRange = new(1, 2);

    public required CircleArea RollsfxArea1, RollsfxArea2;

    private float _timer;

    protected override void OnFirstFrame() => Run(Roll());

    /// <summary>Every stone gets its push; after the sixteenth push one way, they all turn about.</summary>
    public void PushAll()
    {
        foreach (var stone in Rolls)
            stone.Push();
        _timer++;
        if (_timer > PushesEachWay)
        {
            _timer = 0;
            foreach (var stone in Rolls)
                stone.Dir = !stone.Dir;
        }
    }

    private Steps Roll()
    {
        yield return Globals.Instance.WaitForLoad();
        yield return Seconds(2);
        Sounds.AddChannel("roll1", SoundManager.MixerGroups.Sfx);
        Sounds.AddChannel("roll2", SoundManager.MixerGroups.Sfx);
        Sounds.PlaySound2D("roll1", "Field3", RollsfxArea1, loop: true, volumeCoef: Rumble);
        yield return Seconds(2);
        Sounds.PlaySound2D("roll2", "Field3", RollsfxArea2, loop: true, volumeCoef: Rumble);
        while (true)
        {
            yield return Seconds(Chance.Between(WaitRange.X, WaitRange.Y));
            PushAll();
        }
    }

    public sealed class RollingStone
    {
        public required Body Rig;

        /// <summary>The least and the most push.</summary>
        public Vector2 TorqueRange;

        /// <summary>The least and the most upward force of a hop.</summary>
        public Vector2 JumpRange;

        /// <summary>A hop needs a roll of the dice above this.</summary>
        public float JumpChance = 0.5f;

        /// <summary>False pushes left, true pushes right.</summary>
        public bool Dir;

        public void Push()
        {
            var sign = Dir ? -1 : 1;
            Rig.AddTorque(sign * Chance.Between(TorqueRange.X, TorqueRange.Y));
            Rig.AddForce(new Vector2(-1, 0) * Chance.Between(TorqueRange.X, TorqueRange.Y) * 3 * sign);
            if (Chance.Value > JumpChance && MathF.Abs(Rig.Velocity.X) > HopSpeed)
                Rig.AddForce(new Vector2(0, 1) * Chance.Between(JumpRange.X, JumpRange.Y));
        }
    }
}
