/*
 * Takes a scene's hints from armed to offered, shown and disabled. WaitForHelp starts a Timer,
 * which shows the hint itself or passes it to Offer, and that lights the lamp, usually by way of
 * EnableHelp. The help button's ShowHelp then shows whatever CurrentTag names, and HideHelp
 * retires a hint. There is one CurrentTag and one HasHelp for the whole scene, so arming or
 * enabling a hint takes the place of the one before.
 */
namespace Game;

/// <summary>A scene's hints. Scripts arm one by its tag, and it is offered if the player is still stuck after its delay.</summary>
public sealed partial class HelpManager : Component
{
    /// <summary>The record that says there is nothing to say.</summary>
    public const string NoHint = "na";

    /// <summary>Their order is part of the save format.</summary>
    public List<HelpItem> HelpItems = [];

    /// <summary>Whether the HUD offers hints in this scene.</summary>
    public bool HelpEnabled = true;

    /// <summary>Where hints and ideas appear while the hero is not active.</summary>
    public SceneObject? Pivot;

    public static HelpManager Instance { get; private set; } = null!;

    /// <summary>The HUD's lamp is lit.</summary>
    public bool HasHelp { get; set; }

    /// <summary>What the help button shows.</summary>
    public string CurrentTag { get; set; } = "";

    private static Globals.GameModes Mode => Globals.Instance.GameMode;

    private Vector3 PivotPosition => Pivot?.Position ?? Vector3.Zero;

    public HelpItem? GetHelpItem(string tag)
    {
        // The first item with the tag wins if two share it. An unknown tag is logged and gives
        // null, on which the callers give up.
        var item = HelpItems.Find(item => item.Tag == tag);
        if (item == null)
            Log.Error($"ENGINE= Help item not finded::{tag}");
        return item;
    }

    public void WaitForHelp(string tag)
    {
        if (GetHelpItem(tag) is not { } item)
            return;
        // Such a hint is armed all the same, but when its time is up Timer shows it only if
        // AutoShow is set.
        if (item.AlreadyShown)
            Log.Error($"ENGINE= Activate already shown help::{tag}");
        // The Waiting test keeps a second timer from running for the same hint.
        if (item.Waiting || item.Disabled)
        {
            Log.Info($"ENGINE= Already waiting or disabled for help::{tag}");
            return;
        }
        (HasHelp, CurrentTag, item.Waiting) = (false, tag, true);
        Run(Timer(item));
    }

    /// <summary>Offers a hint at once.</summary>
    public void EnableHelp(string tag)
    {
        // A disabled hint is accepted too, and becomes showable again.
        if (GetHelpItem(tag) is not { } item)
            return;
        (item.Disabled, HasHelp, CurrentTag) = (false, true, tag);
        if (Ziv.Instance.isActive)
            ShowZivIdea();
        else
            ShowIdea();
        Log.Info($"ENGINE= Enable help::{tag}");
    }

    /// <summary>The help button.</summary>
    public void ShowHelp()
    {
        // A hint still in its delay is answered with the NoHint record unless CanShowIfWaiting is
        // set. This overwrites CurrentTag, and Offer puts the hint's tag back when the delay is
        // over.
        if (HelpItems.Exists(item => item.Tag == CurrentTag && item is { Waiting: true, CanShowIfWaiting: false }))
        {
            Log.Info($"ENGINE= Can`t show help item::{CurrentTag}, if waiting");
            CurrentTag = NoHint;
        }
        if (CurrentTag == "")
            CurrentTag = NoHint;
        HasHelp = false;
        ShowHelp(CurrentTag);
    }

    public void ShowHelp(string tag)
    {
        Log.Info($"ENGINE= Try show help::{tag}");
        if (AstralController.Instance is { EnableAstral: true })
        {
            Log.Info("ENGINE= Cant`t show help if astral enabled");
            return;
        }
        IdeaBubble.Disable();
        if (GetHelpItem(tag) is not { } item)
            return;

        // Set before the checks below, so a hint that is refused counts as shown too, and Load
        // will not arm it again.
        item.AlreadyShown = true;
        if (item.Disabled)
        {
            Log.Error($"ENGINE= Show disbled help item::{tag}");
            // Without this test a disabled NoHint record would make the method call itself without
            // end.
            if (tag != NoHint)
                ShowHelp(NoHint);
        }
        else if (item.MayShow)
        {
            item.Hint.Show(null, PivotPosition);
        }
        else
        {
            Log.Info($"ENGINE= Can`t show help in {(Mode == Globals.GameModes.ActionScene ? "active " : "")}cutscene mode::{tag}");
        }
    }

    public void HideHelp(string tag, bool disable = true, bool force = false)
    {
        if (GetHelpItem(tag) is not { } item)
            return;
        // With force a disabled hint is hidden once more, and together with disable: false it
        // becomes usable again.
        if (item.Disabled && !force)
        {
            Log.Warning($"ENGINE= Help item already disabled::{tag}");
            return;
        }
        item.Hint.Hide();
        item.Disabled = disable;
        // The lamp goes out only when the hidden hint is the current one; hiding another leaves it
        // as it was.
        HasHelp &= tag != CurrentTag;
    }

    public void DisableHelp(string tag)
    {
        Log.Info($"ENGINE= Disable help::{tag}");
        HideHelp(tag);
    }

    /// <summary>After a restore, arms the current hint again if it was never shown.</summary>
    public void Load()
    {
        // Arming starts the delay from the beginning; time waited before the save is not counted.
        if (GetHelpItem(CurrentTag) is { AlreadyShown: false })
            WaitForHelp(CurrentTag);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => _ideaBubbleZivPos = IdeaBubble.Owner.LocalPosition;

    /// <summary>
    /// Another manager may have taken Instance by now, so it is cleared only if it still points
    /// here.
    /// </summary>
    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    private Steps Timer(HelpItem item)
    {
        Log.Info($"ENGINE= Start timer for help::{item.Tag}");
        // An EnableTime of 30 waits 30.1 s. The item's flags are read only afterwards, so whatever
        // scripts or the player did meanwhile decides the outcome.
        yield return Wait.Seconds(item.EnableTime + 0.1f);

        if (item.Disabled)
            Log.Info($"ENGINE= Help timer finished, but help object deactivated::{item.HelpObjectRef.Name}");
        else if (item.AutoShow)
            yield return Wait.For(ShowAtFirstChance(item));
        else if (!item.AlreadyShown)
            Offer(item);
        // Cleared last, so while an AutoShow hint waits for its chance WaitForHelp cannot start
        // another timer for it.
        item.Waiting = false;
    }

    private Steps ShowAtFirstChance(HelpItem item)
    {
        // The two waits run in turn because a cutscene may give way to an action scene, for which
        // MayShow has to be asked again.
        if (!item.MayShow && Mode == Globals.GameModes.Cutscene)
            yield return Wait.Until(() => Mode != Globals.GameModes.Cutscene && Ziv.Instance.State == Ziv.States.Idle);
        if (!item.MayShow && Mode == Globals.GameModes.ActionScene)
            yield return Wait.Until(() => Mode == Globals.GameModes.Game);
        // Tested again, since the hint may have been disabled during the waits.
        if (!item.Disabled)
            item.Hint.Show(null, PivotPosition);
    }

    // A busy hero has no idea; only the lamp lights.
    private void Offer(HelpItem item)
    {
        // In Game mode the hero must be idle with no commands left; in the other modes the hint's
        // own MayShow decides.
        if (Mode == Globals.GameModes.Game ? Ziv.Instance is { CommandsCount: 0, State: Ziv.States.Idle } : item.MayShow)
        {
            EnableHelp(item.Tag);
            return;
        }
        HasHelp = true;
        // NoHint stands here if the button was pressed during the delay. Another hint's tag is
        // left alone, so the lamp then speaks for that one.
        if (CurrentTag == NoHint)
            CurrentTag = item.Tag;
    }

    public sealed class HelpItem
    {
        public required string Tag;

        /// <summary>Carries the <see cref="IHelpObject"/>.</summary>
        public required SceneObject HelpObjectRef;

        /// <summary>Seconds from being armed to being offered.</summary>
        public float EnableTime = 30;

        /// <summary>Shows itself after the delay, instead of being offered.</summary>
        public bool AutoShow;

        public bool CanShowIfWaiting;
        public bool AlreadyShown, Disabled, Waiting;

        internal IHelpObject Hint => HelpObjectRef.Need<IHelpObject>();

        /// <summary>
        /// Worked out from the current mode at each call, so an answer from before a wait may no
        /// longer hold after it.
        /// </summary>
        internal bool MayShow => Mode switch
        {
            Globals.GameModes.Cutscene => Hint.CanShowInCutscene,
            Globals.GameModes.ActionScene => Hint.CanShowInActCutscene,
            _ => true,
        };
    }
}
