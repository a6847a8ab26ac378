/*
 * Holds a flat row of numbers per bone and one Switches per bone. Dials before Sx add up from 0
 * and those from Sx on multiply from 1, which is why the constructor fills only the latter. A
 * movement writes into the pose it is given, and Apply and Blend then scale or mix the result.
 */
namespace Bakery;

/// <summary>How every bone differs from its drawing at one moment.</summary>
internal sealed class Pose
{
    private const int Dials = (int)Dial.Alpha + 1;

    private readonly float[] _dials;
    private readonly Switches[] _switches;

    public Pose(int bones) : this(new float[bones * Dials], new Switches[bones])
    {
        for (var bone = 0; bone < bones; bone++)
            _dials.AsSpan(bone * Dials, Dials)[(int)Dial.Sx..].Fill(1);
    }

    private Pose(float[] dials, Switches[] switches) => (_dials, _switches) = (dials, switches);

    public ref Switches this[Bone bone] => ref _switches[bone.Index];

    public float this[Bone bone, Dial dial] => _dials[bone.Index * Dials + (int)dial];

    public void Adjust(Bone bone, Dial dial, float value)
    {
        ref var now = ref _dials[bone.Index * Dials + (int)dial];
        now = dial < Dial.Sx ? now + value : now * value;
    }

    /// <summary>Makes a movement weaker or stronger.</summary>
    public void Apply(Movement movement, float time, float strength)
    {
        var before = strength == 1 ? [] : _dials.ToArray();
        movement(this, time);
        for (var i = 0; i < before.Length; i++)
        {
            // A dial at 10 that the movement sets to 30 ends at 20 for strength 0.5. Phase keeps
            // the movement's full value, and so do the switches.
            if ((Dial)(i % Dials) != Dial.Phase)
                _dials[i] = float.Lerp(before[i], _dials[i], strength);
        }
    }

    /// <summary>Goes a share of the way from one movement to another, turning the short way round.</summary>
    public void Blend(Movement from, Movement to, float time, float share)
    {
        if (share is 0 or 1)
        {
            (share == 0 ? from : to)(this, time);
            return;
        }

        // Copied before either movement runs, so that both start from the same pose.
        var other = new Pose([.. _dials], [.. _switches]);
        from(this, time);
        to(other, time);
        for (var i = 0; i < _dials.Length; i++)
        {
            var way = other._dials[i] - _dials[i];
            // From 10 to 350 degrees the way is 340 and becomes -20, while a way of 200 is kept. A
            // phase from 0.9 to 0.1 goes on by 0.2, not back by 0.8.
            _dials[i] += share * (Dial)(i % Dials) switch
            {
                Dial.Turn when Math.Abs(way) > 270 => MathF.IEEERemainder(way, 360),
                Dial.Phase => MathF.IEEERemainder(way, 1),
                _ => way,
            };
        }
        if (share >= 0.5f)
            other._switches.CopyTo(_switches, 0);
    }
}
