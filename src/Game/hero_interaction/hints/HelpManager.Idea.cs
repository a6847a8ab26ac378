/*
 * Raises the idea bubble in one of two ways: an active hero acts out his idea, otherwise the
 * bubble goes to the scene's pivot. Both ways end in RaiseIdea, which times the sound, the lamp
 * and the bubble's end. They share the hero's one IdeaBubble, so each places it before raising it.
 */
namespace Game;

// How a hint is offered: the hero has an idea, and a bubble comes up that the player may tap.
public sealed partial class HelpManager
{
    private const float IdeaLifetime = 7;
    private const float IdeaDawns = 0.45f;

    private Vector3 _ideaBubbleZivPos;

    private static ClickBubble IdeaBubble => Ziv.Instance.IdeaBubble;

    private void ShowZivIdea()
    {
        Log.Info("ENGINE= Show ziv idea");
        var (camera, hero) = (FollowingCamera.Instance, Ziv.Instance);
        var before = camera.Owner.Position;
        // InGame tests the mode anew at each stage: now, when the clip ends, and when the camera
        // is back.
        InGame(() => camera.CameraAct = CameraAction.Following);
        // ShowIdea may have left the bubble at the pivot, so its place on the hero is restored.
        IdeaBubble.Owner.LocalPosition = _ideaBubbleZivPos;

        hero.PlayAnimation("Idea", hero.Direction,
            onTrigger: () =>
            {
                SoundManager.Instance.PlaySoundWithDelay("ziv_hurt", 0.3f);
                RaiseIdea();
            },
            onFinish: () =>
                InGame(() => camera.Owner.MoveTo(before, 0.5f).OnComplete(() => InGame(() => camera.CameraAct = CameraAction.FreeView))));

        // A scripted scene that began meanwhile has the camera.
        static void InGame(Action action)
        {
            if (Mode == Globals.GameModes.Game)
                action();
        }
    }

    private void ShowIdea()
    {
        if (Pivot == null)
        {
            Log.Info($"ENGINE= Can`t show help idea, pivot is NULL::{CurrentTag}");
            return;
        }
        Log.Info("ENGINE= Show idea");
        (IdeaBubble.Owner.Position, IdeaBubble.Owner.Angle) = (Pivot.Position - new Vector3(0, 0, 100), 0);
        IdeaBubble.ShowInCutscene = true;
        // EnableHelp has already set HasHelp, so a hint that the mode forbids lights the lamp
        // without a bubble.
        if (GetHelpItem(CurrentTag) is { MayShow: true })
            RaiseIdea();
    }

    private void RaiseIdea()
    {
        IdeaBubble.Enable();
        SoundManager.Instance.PlaySoundWithDelay("idea", IdeaDawns);
        // Both delays count from this moment: the lamp is set after 0.45 s and the bubble is
        // disabled after 7 s.
        Delay.Instance.InvokeWithDelay(() => HasHelp = true, IdeaDawns);
        Delay.Instance.InvokeWithDelay(IdeaBubble.Disable, IdeaLifetime);
    }
}
