namespace Game;

/// <summary>
/// Three layers of falling snow, three tiles to a layer, that keep up with the view: when it has gone a tile's width one way,
/// the tile furthest behind it in each layer is carried round to the front. Past the lamp-man's cave it stops following.
/// </summary>
public sealed class SO_loc5_Snow : StoryScript
{
    private const float FarthestX = 85;
    private const int TilesInLayer = 3;

    public SceneObject[] SnowBig = [], SnowMed = [], SnowSmall = [];

    private float _stepPos;
    private float _width = 20;

    private static float ViewX => View.Owner.Position.X;

    public static SceneObject GetLeft(SceneObject[] tiles) => tiles.MinBy(tile => tile.Position.X)!;

    public static SceneObject GetRight(SceneObject[] tiles) => tiles.MaxBy(tile => tile.Position.X)!;

    protected override void OnFirstFrame()
    {
        _stepPos = ViewX;
        Owner.MoveToX(_stepPos);
    }

    protected override void OnFrame()
    {
        if (!View.IsMoving || ViewX > FarthestX)
            return;
        if (ViewX >= _stepPos + _width)
            Step(+1, GetLeft);
        else if (ViewX <= _stepPos - _width)
            Step(-1, GetRight);
    }

    private void Step(int way, Func<SceneObject[], SceneObject> behind)
    {
        _stepPos += way * _width;
        foreach (var layer in new[] { SnowBig, SnowMed, SnowSmall })
        {
            var tile = behind(layer);
            tile.MoveToX(tile.Position.X + way * TilesInLayer * _width);
        }
    }
}
