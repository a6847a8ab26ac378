namespace Game;

/// <summary>The hand brings Ziv back from the cave.</summary>
public sealed class CS_HandToScene : HandScene
{
    protected override Steps Cutscene()
    {
        HideHero();
        yield return Begin(8, -1, zoom: 1.8f, time: 0.1f);
        yield return Seconds(2);
        yield return Wait.For(SetDown(8.324f, -1.278f, Directions.LEFT));
        EndAndSave();
        View.Zoom = 1.6f;
    }
}
