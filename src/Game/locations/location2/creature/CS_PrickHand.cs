namespace Game;

/// <summary>A glance of the camera, there and back.</summary>
public sealed class CS_PrickHand : CutsceneBase
{
    protected override Steps Cutscene()
    {
        yield return Begin(-3.77f, 1.6f, zoom: 1.91f, cameraAnimation: "Cam_FirstSpeak");
        End();
    }
}
