namespace Game;

public interface IHelpObject
{
    bool CanShowInCutscene { get; }

    bool CanShowInActCutscene { get; }

    /// <param name="onComplete">Runs when the hint goes away.</param>
    /// <param name="pivot">Where to stand if there is no hero to stand on.</param>
    void Show(Action? onComplete, Vector3 pivot);

    void Hide();
}
