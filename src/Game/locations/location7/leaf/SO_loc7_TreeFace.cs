namespace Game;

/// <summary>The face of the hollow trunk at the bough: it dozes and watches, gulps Ziv down and lets him out, then dozes again.</summary>
public sealed class SO_loc7_TreeFace : StoryScript
{
    public required MultiObjectAnimation Face;

    public void Gulp() => Face.Play("gulp", Doze, SfxOfFrame);

    public void Spit() => Face.Play("spit", Doze, SfxOfFrame);

    protected override void OnFirstFrame() => this.WhenLoaded(Doze);

    private void Doze() => Face.Play("idle");
}
