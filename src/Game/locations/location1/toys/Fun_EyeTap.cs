namespace Game;

/// <summary>An eye that does not like being poked.</summary>
public sealed class Fun_EyeTap : StoryScript
{
    public void Tap()
    {
        var eye = Owner.Need<ClipAnimator>();
        if (eye.Playing)
            return;
        eye.Play();
        Sfx("popEye");
    }
}
