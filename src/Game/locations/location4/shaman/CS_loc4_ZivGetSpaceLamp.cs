namespace Game;

/// <summary>Ziv climbs over the fallen shaman and takes the space lamp down himself.</summary>
public sealed class CS_loc4_ZivGetSpaceLamp : LampScene
{
    public required MultiObjectAnimation ShamanHouse;
    public required ClickBubble GetSpaceLampCB;

    /// <summary>The lamp alone, for a list that has already shown its taking.</summary>
    public void GetLamp() => Run(HandOverOnly());

    protected override Steps Cutscene()
    {
        Begin();
        WinTheLamp();
        GetSpaceLampCB.Disable();
        yield return Shaman.PlayAdditional("getlampevil", hideAfterFinish: true, onStart: TakeItDown);
        ReturnHero();
        yield return Wait.For(PocketTheLamp());
    }

    private Steps HandOverOnly()
    {
        Begin();
        WinTheLamp();
        yield return Wait.For(PocketTheLamp());
    }

    /// <summary>The inventory opens on the hand, which lights; saved once the scene is over.</summary>
    private Steps PocketTheLamp()
    {
        Inventory.Open();
        yield return Seconds(1.5f);
        yield return Wait.For(LightTheHandAndEnd());
        yield return Wait.EndOfFrame;
        SaveManager.Instance.Save();
    }

    private void TakeItDown()
    {
        HideHero();
        Sfx("l08d_sound_56");
        ShamanHouse.ActivateObject("LampPhiz", false);
        ShamanHouse.ActivateObject("LampAstral", false);
    }
}
