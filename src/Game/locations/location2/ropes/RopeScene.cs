namespace Game;

/// <summary>What the four ropes have in common. Each drops out of the roof, and a pull on it brings its fruit down.</summary>
public abstract class RopeScene : CutsceneBase
{
    /// <summary>Goes on beside play, or beside another scene.</summary>
    protected static Wait Drop(MultiObjectAnimation rope, params ReadOnlySpan<ClickBubble> offers)
    {
        Enable(offers);
        Sfx("stone3");
        return rope.Play("RopeFall", onComplete: () =>
        {
            Rest(rope);
            rope.ActivateSprite("Plug", true);
        });
    }

    /// <summary>The clip draws the rope, its fruit and Ziv.</summary>
    protected static Wait Tug(MultiObjectAnimation rope)
    {
        HideHero();
        rope.ActivateSprite("RopeIdle", false);
        return rope.Play("RopeUse");
    }

    /// <summary>The hero is given a moment to show before the clip's Ziv goes.</summary>
    protected static Wait LetGo()
    {
        ReturnHero();
        return Seconds(0.1f);
    }

    protected static void Rest(MultiObjectAnimation rope, string sprite = "RopeIdle")
    {
        rope.Disable(additional: false, sprites: false);
        rope.ActivateSprite(sprite, true);
    }
}
