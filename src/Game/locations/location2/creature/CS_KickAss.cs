/*
 * Plays the shared kick and jolts the sleeper on the clip's trigger, without setting a state or
 * saving.
 */
namespace Game;

/// <summary>Any later kick: the sleeper only wobbles.</summary>
public sealed class CS_KickAss : CreatureKick
{
    protected override Steps Cutscene()
    {
        yield return BeginKick();
        yield return Kick(onImpact: _ => Jolt(Ass.CurrentAnimation!.Owner));
        StepBack();
        End();
    }

    private static void Jolt(SceneObject body)
    {
        // Read before the push, so that the bounce ends where the body started.
        var x = body.LocalPosition.X;
        new Sequence().Then(body.MoveLocalX(x + 0.12f, 0.1f)).Then(body.MoveLocalX(x, 0.45f).Eased(Ease.OutBounce));
    }
}
