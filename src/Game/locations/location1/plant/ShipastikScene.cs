namespace Game;

/// <summary>What the scenes with the spike plant share.</summary>
public abstract class ShipastikScene : CutsceneBase
{
    public required MultiObjectAnimation Shipastik;

    protected Routine BeginAtPlant(float time = 1) => Begin(6, -1, zoom: 1.91f, time);

    /// <summary>Whatever Ziv asks, the answer is no.</summary>
    protected Steps Talk(bool frightened)
    {
        yield return CommonZivSpeak();
        Sfx(frightened ? "no2" : "no", at: frightened ? 0 : 0.15f);
        yield return Shipastik.Play(frightened ? "ShipastikNo2" : "ShipastikNo1");
        Shipastik.Play(frightened ? "ShipastikIdle2" : "ShipastikIdle");
        EndAndSave();
    }
}
