namespace Game;

/// <summary>
/// Ziv asks the shut eyes plant what could grow beside it. One eye peeps out and looks across at the seed pod, and so does
/// the camera.
/// </summary>
public sealed class CS_loc7_SeedQuest : CutsceneBase
{
    public required MultiObjectAnimation EyesPlant;
    public required SceneObject Pod;

    protected override Steps Cutscene()
    {
        yield return Begin();
        yield return CommonZivSpeak();
        var peeped = EyesPlant.Play("peek");
        yield return Seconds(0.8f);
        var pod = Pod.Position;
        yield return Look(pod.X + 1, pod.Y + 2, 1.8f, 1.2f);
        yield return Seconds(1.4f);
        yield return peeped;
        EyesPlant.Play("shielded");
        yield return End();
    }
}
