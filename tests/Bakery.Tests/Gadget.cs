/*
 * Kitchen registers this assembly with TypeBook, so scene text can name Gadget and its public
 * fields; ContentCheckTests spells out several, such as Other, Parts and Click.
 */
namespace Bakery.Tests;

/// <summary>A component with a field of every kind.</summary>
public sealed class Gadget : Component
{
    public Gadget? Other;
    public List<SceneObject> Parts = [];
    public Ease Ease;
    public Curve? Curve;
    public Color Color;
    public Sound? Sound;
    public Bundle? Bundle;
    public EventList Click = new();

    private int _presses;

    public int Presses => _presses;

    public void Press(int times = 1) => _presses += times;
}
