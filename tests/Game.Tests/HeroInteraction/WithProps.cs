namespace Game.Tests;

/// <summary>The rehearsal stage with one of every small component on it.</summary>
public abstract class WithProps : OnStage
{
    protected WithProps()
    {
        Assets.Need<Template>("Props").Spawn();
        Player.Frames(3);
    }

    protected SceneObject Prop(string path) => Player.Sight.Named(path).Single();
}
