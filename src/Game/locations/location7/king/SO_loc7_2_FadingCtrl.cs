namespace Game;

/// <summary>Astral view lays its own light over the world; when it closes, the forest goes back to its green.</summary>
public sealed class SO_loc7_2_FadingCtrl : StoryScript
{
    private bool _subscribed;

    protected override void OnFirstFrame() => Run(Subscribe());

    private Steps Subscribe()
    {
        yield return Globals.Instance.WaitForLoad();
        AstralController.OnAstralClose += Regreen;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (_subscribed)
            AstralController.OnAstralClose -= Regreen;
        _subscribed = false;
    }

    private static void Regreen()
    {
        AstralController.Instance.SetWorldColor(Enter_Location7.Sickly);
        Log.Info("LOCAL= set world color");
    }
}
