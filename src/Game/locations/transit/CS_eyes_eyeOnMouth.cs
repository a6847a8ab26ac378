namespace Game;

/// <summary>A long look at the eye on his new mount.</summary>
public sealed class CS_eyes_eyeOnMouth : TransitScene
{
    protected override Steps Cutscene()
    {
        Anims.Play("mouth");
        yield return Begin(0, 0, zoom: 1.8f, time: 4);
        Look(0, 0, zoom: 1.1f, time: 5);
        yield return Seconds(2);
        UIManagerNew.Instance.MakeFade(true, 3);
        yield return End();
    }
}
