namespace Game;

/// <summary>One of the lamp-man's states. A state is left at once, or at his clip's next event frame, where his poses meet.</summary>
public abstract class LifterState : StateBehaviour
{
    public const string Humming = "l05_cave_s01a_Lman_humming_loop";

    public SO_loc5_LefterSM Ctrl { get; set; } = null!;

    protected MultiObjectAnimation Lifter => Ctrl.Lifter;

    protected SO_loc5_Radio Radio => Ctrl.RadioCtrl;

    protected static SoundManager Sounds => SoundManager.Instance;

    protected static bool State(string name) => SceneEventsManager.Instance.GetState(name);

    protected static void Hum() => Sounds.PlaySoundLoop("lifter", Humming);

    protected void Go(int state) => Machine.Play(state);

    /// <summary>At the next event frame he plays the clip that leads out, and then goes on.</summary>
    protected void LeaveAtNextTrigger(string clip, int next) => Lifter.AtNextTrigger([clip], () => Go(next));
}
