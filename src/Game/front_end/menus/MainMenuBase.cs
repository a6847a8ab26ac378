namespace Game;

/// <summary>What the main menu and the in-game menu share: a home page, and below it a page of chapter cards.</summary>
public abstract class MainMenuBase : Component
{
    public required Image Fade;

    /// <summary>The picture of card i, within that card's button. It stands for save branch i + 1.</summary>
    public required TextureImage[] Cards;
    public required SceneObject MainHolder;
    public required SceneObject MenuCamera;
    public float CamLoadY;
    public float CamHomeY;
    public float FadeDuration = 0.35f;

    private const float CardsPageY = 640;

    private static SaveManager Saves => SaveManager.Instance;

    public void PressLoad()
    {
        // Cards from the cloud may have come in since the menu opened.
        LoadCardsImages();
        Slide(CardsPageY, CamLoadY);
    }

    public void PressHome() => Slide(0, CamHomeY);

    public void PressCard(int id)
    {
        Log.Info($"ENGINE= Load card::{id}");
        if (Saves.LoadBranchWorldData(id + 1) is { } world)
            OpenCard(id + 1, world.LastLevel);
        else if (IsChapterInProgress(id))
            Continue();
    }

    public void PressCredits() => MakeFade(() => Globals.Instance.LoadWithoutLoadingScreen("Credits"));

    public void PressFacebook() => WebPages.Open(WebPages.SocialSetting);

    public void PressExit() => Run(Exit());

    public void ImageShow(Image image) => image.Color = Color.White;

    public void ImageHide(Image image) => image.Color = Color.White.WithAlpha(0);

    /// <summary>
    /// Shows the cards that lead somewhere, as Continue is shown: a damaged one leaves its place empty. One that came from the
    /// cloud has no screenshot and shows its own picture.
    /// </summary>
    public void LoadCardsImages()
    {
        Log.Info("ENGINE= load card images");
        var automaticShown = false;
        for (var id = 0; id < Cards.Length; id++)
        {
            var own = Saves.LoadBranchWorldData(id + 1) != null;
            var automatic = !own && !automaticShown && IsChapterInProgress(id) && Saves.CanContinue;
            automaticShown |= automatic;
            ShowCard(id, own ? (Saves.CanLoadCard(id + 1) ? id + 1 : null) : automatic ? SaveManager.BRANCH_AUTO : null);
        }
    }

    public void MakeFade(Action? callback)
    {
        Fade.Owner.Active = true;
        Fade.TintTo(Color.Black, FadeDuration).OnComplete(callback);
        Owner.Need<Voice>().FadeTo(0, FadeDuration);
    }

    protected void Continue()
    {
        (Depo.LoadCard, Depo.ClearCardsOnSave) = (false, 0);
        MakeFade(() => Globals.Instance.LoadScene(() => Saves.ContinueLevel));
    }

    // The card after the last chapter that was begun stands for the automatic save.
    private static bool IsChapterInProgress(int card) => Saves.HasSave && Saves.LoadBranchWorldData(card) != null;

    private static Steps Exit()
    {
        Tweens.KillAll();
        while (true)
        {
            yield return Wait.EndOfFrame;
            Tweens.KillAll();
            Stage.Host.Quit();
        }
    }

    private void ShowCard(int id, int? branch)
    {
        var (picture, card) = (Cards[id], Cards[id].Owner.GetAbove<Button>()!.Owner);
        card.Active = branch != null;
        card.GetAll<Label>(includeInactive: true).Single().Text = branch == SaveManager.BRANCH_AUTO ? "Latest" : $"Chapter {branch + 1}";
        picture.Texture = branch == null ? null : Helpers.LoadPNG(Saves.GetBranchSaveFolder(branch.Value) + SaveLayout.PictureFile);
        Log.Info(picture.Texture != null ? $"ENGINE= Load screenshot::{id}" : $"ENGINE= Load screenshot fail::{id}");
    }

    private void OpenCard(int branch, string? level)
    {
        if (string.IsNullOrEmpty(level))
        {
            Log.Info("ENGINE= Load from card fail::");
            return;
        }
        Log.Info($"ENGINE= Load card for level::{level}");
        (Depo.LoadCard, Depo.LoadCardBranchId, Depo.ClearCardsOnSave) = (true, branch, 0);
        MakeFade(() => MakeFade(() => Globals.Instance.LoadScene(level)));
    }

    private void Slide(float pageY, float cameraY)
    {
        MainHolder.MoveLocalY(pageY, 1).Eased(Ease.InOutQuad);
        MenuCamera.MoveLocalY(cameraY, 0.97f).Eased(Ease.InOutQuad);
    }
}
