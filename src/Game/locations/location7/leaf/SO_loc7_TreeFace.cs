namespace Game;

/// <summary>
/// The face of the hollow trunk at the bough: it dozes and watches, gulps Ziv down and lets him out, then dozes again. A warm
/// light lives in its eyes and mouth until the quake puts it out; from then on it only stares, frightened ("loop").
/// </summary>
public sealed class SO_loc7_TreeFace : StoryScript
{
    /// <summary>Main clips "idle", "gulp", "spit", "loop"; sprites "eyes" and "mouth", its light.</summary>
    public required MultiObjectAnimation Face;

    // The light in its mouth would show through its lips while it shuts them on Ziv.
    public void Gulp() => Swallow("gulp");

    public void Spit() => Swallow("spit");

    protected override void OnFirstFrame() => this.WhenLoaded(Doze);

    private void Swallow(string clip)
    {
        Face.ActivateSprite("mouth", false);
        Face.Play(clip, Doze, SfxOfFrame);
    }

    private void Doze()
    {
        var lit = !State("earthquake");
        Face.ActivateSprite("mouth", lit);
        Face.ActivateSprite("eyes", lit);
        Face.Play(lit ? "idle" : "loop");
    }
}
