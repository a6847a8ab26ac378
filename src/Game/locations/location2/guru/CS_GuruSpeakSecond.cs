/*
 * Runs the long talk as one chain: the errand, the amulets, Bubble3 and the mushroom vision are
 * each awaited before the next begins. TellOfTheErrand and ShowAmulets are separate steps that
 * hand control back to Cutscene when their last wait is over. The game is saved only at the very
 * end, after the fly hint is armed and the camera is back on Ziv.
 */
namespace Game;

/// <summary>The guru shows Ziv his whole errand, the three amulets, and a mushroom shows him the way out.</summary>
public sealed class CS_GuruSpeakSecond : GuruTalk
{
    private const string VisionChannel = "bubble";

    public required MultiObjectAnimation UseMashroom;
    public required ClickBubble GuruSpeakSecond, GuruSpeakThird, ToPortal;
    public required SceneObject Ghost, Amulet1, Amulet2, Amulet3;

    protected override Steps Cutscene()
    {
        Disable(GuruSpeakSecond);
        Enable(GuruSpeakThird, ToPortal);
        yield return Begin(-3.5f, -1.5f, zoom: 1.7f);
        yield return CommonZivSpeak();
        yield return Wait.For(TellOfTheErrand());
        yield return Wait.For(ShowAmulets());

        yield return Look(-3.25f, -1.4f, zoom: 1.8f, time: 3);
        Guru.Play("GuruSpeak");
        yield return GuruSays("Bubble3");
        Show(Ghost);
        yield return Seconds(1);
        yield return Wait.For(MushroomVision.Play(UseMashroom, lookX: -6, comedown: 1.5f));

        ArmHint("fly");
        yield return View.MoveToZiv(0, 0.5f, zoom: 2, time: 1, Ease.InOutQuad, cameraCrop: false).Done;
        Globals.Instance.AnalyticsEvent(AnalyticsEvents.EVENT_GURU_SPEAK_WITH_ASTRAL);
        EndAndSave();
    }

    /// <summary>
    /// The voice is a loop that GuruFallsSilent has to stop, so the length of MegaBubble decides
    /// how long he speaks.
    /// </summary>
    private Steps TellOfTheErrand()
    {
        var dusk = Guru.ActivateSprite("Fade", true)!;
        dusk.DoFadeColor(Color.Black.WithAlpha(0.75f), 3);
        yield return GuruOpensMouth();
        StartVoice();
        yield return Look(0.75f, 2.2f, zoom: 2, time: 1);

        OpenChannel(VisionChannel);
        Sounds.PlaySound(VisionChannel, "mega_bubble");
        Sounds.MusAudio.FadeTo(0, 5);
        yield return Guru.PlayAdditional("MegaBubble", hideAfterFinish: true);

        GuruFallsSilent();
        // The sprite is hidden in the callback, once its fade of 2 s is over; this method does not
        // wait for it.
        dusk.DoFadeColor(Color.Black.WithAlpha(0), 2, () => Hide(dusk.Owner));
        Sounds.MusAudio.FadeTo(Sounds.MusVolume / 6, 5);
        FadeOutChannel(VisionChannel);
    }

    private Steps ShowAmulets()
    {
        Inventory.Open(Mark("open"));
        yield return WaitForAllMarks();
        yield return Seconds(1);
        foreach (var amulet in new[] { Amulet1, Amulet2, Amulet3 })
        {
            (amulet.LocalScale, amulet.Active) = (Vector3.Zero, true);
            amulet.ScaleTo(1, 0.7f).Eased(Ease.OutBack);
            // An amulet grows for 0.7 s, so it has its full size before the next one comes; the
            // last stays for 2 s.
            yield return Seconds(amulet == Amulet3 ? 2 : 1);
        }
        Inventory.Close(Mark("close"));
        yield return WaitForAllMarks();
    }
}
