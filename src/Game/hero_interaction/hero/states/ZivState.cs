/*
 * Finds the hero once, on first use, and shares him with his states.
 */
namespace Game;

public abstract class ZivState : StateBehaviour
{
    protected Ziv ZivController => field ??= Machine.Owner.Need<Ziv>();

    protected ClipAnimator Animator => ZivController.SpriteAnimator;

    protected HashIDs_Ziv HashIDs => ZivController.HashIDs;
}
