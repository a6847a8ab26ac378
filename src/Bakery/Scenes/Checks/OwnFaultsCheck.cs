namespace Bakery;

/// <summary>Asks every component that can judge its own wiring.</summary>
internal sealed class OwnFaultsCheck : ISceneCheck
{
    public void Check(SceneDraft scene, Problems problems)
    {
        foreach (var component in scene.All<IChecked>())
        {
            try
            {
                foreach (var fault in component.Faults())
                    problems.Add(scene.OriginOf(component), fault);
            }
            catch (NullReferenceException) when (problems.Count > 0)
            {
                // It tripped over a required reference that is missing, and that has been reported.
            }
        }
    }
}
