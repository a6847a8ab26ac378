namespace Bakery;

/// <summary>Fills in the fields of a component that follow from the rest of its scene, so that nobody keeps a second list.</summary>
internal interface IDerived
{
    string Component { get; }

    /// <param name="written">The component's key, to blame the fields on.</param>
    Datum Fields(Datum written, SceneDraft scene, Pack pack);
}
