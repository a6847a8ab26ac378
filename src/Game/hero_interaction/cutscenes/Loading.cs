namespace Game;

public static class Loading
{
    /// <summary>Does something once the location has been restored or has begun its first visit.</summary>
    public static void WhenLoaded(this Component component, Action action) => component.Run(After(action));

    private static Steps After(Action action)
    {
        yield return Globals.Instance.WaitForLoad();
        action();
    }
}
