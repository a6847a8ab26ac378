/*
 * Defines save records that copy the state of a live object when constructed and put it back with
 * Restore. GraphWriter stores their public fields by name and GraphReader fills them without
 * running the initialisers, so field names and types are the save format, and renaming one breaks
 * existing saves. Lists are copied on construction, which keeps later play from changing a record.
 * Records whose fields must agree with each other or stay in a range state that rule in IsSound,
 * and their Restore methods build on it.
 */
namespace Game;

public sealed partial class SaveManager
{
    [Serializable]
    public sealed class ZivData(Ziv source)
    {
        public Directions Dir = source.Direction;
        public bool isActive = source.isActive;
        /// <summary>
        /// Visibility is that of the animator's owner, which is not read from the Ziv's own owner.
        /// </summary>
        public bool isVisible = source.SpriteAnimator.Owner.Active;
        public float PosX = source.Owner.LocalPosition.X, PosY = source.Owner.LocalPosition.Y;
        public float Angle = source.Owner.LocalAngle;
        public bool isAnimIdleDisabled = source.isAnimIdleDisabled;

        internal void Restore(Ziv ziv)
        {
            // Placing comes first, so the saved angle and flags have the last word over anything
            // that PlaceZiv sets.
            ziv.PlaceZiv(PosX, PosY, Dir);
            ziv.Owner.Angle = Angle;
            ziv.isActive = isActive;
            ziv.isAnimIdleDisabled = isAnimIdleDisabled;
            if (isVisible)
                ziv.Show();
            else
                ziv.Hide();
        }
    }

    [Serializable]
    public sealed class AbilitiesData(AbilityManager source) : ISelfChecking
    {
        public bool[] AbilitiesList = [.. source.AbilitiesList];

        /// <summary>
        /// The list needs one flag for each member of Abilities, so a save with a different number
        /// of them is unsound.
        /// </summary>
        bool ISelfChecking.IsSound => AbilitiesList.Length == Enum.GetValues<AbilityManager.Abilities>().Length;

        internal void Restore(AbilityManager abilities)
        {
            // The record's own array is handed over here, not a copy, so the record should not be
            // changed afterwards.
            abilities.AbilitiesList = AbilitiesList;
            abilities.ShowHidenAbilities();
            Log.Info($"SAVE= Load ability::{AbilitiesList[0]}");
        }
    }

    [Serializable]
    public sealed class CameraData(FollowingCamera source) : ISelfChecking
    {
        public float PosX = source.Owner.LocalPosition.X, PosY = source.Owner.LocalPosition.Y, PosZ = source.Owner.LocalPosition.Z;
        public float Zoom = source.Zoom;
        public float FollowSpeed = source.FollowSpeed, FreeViewSpeed = source.FreeViewSpeed, ZoomSpeed = source.ZoomSpeed;
        public bool TraectoryHeight = source.TraectoryHeight;
        public float TraectoryHeightOffset = source.TraectoryHeightOffset;
        public bool DragDropEnabled = source.DragDropEnabled;

        /// <summary>
        /// Zero and negative zooms are refused, and so is NaN, for which the comparison is false.
        /// </summary>
        bool ISelfChecking.IsSound => Zoom > 0;

        /// <summary>The camera keeps the following and free-view speeds that its scene gives it.</summary>
        internal void Restore(FollowingCamera camera)
        {
            camera.Zoom = Zoom;
            camera.ZoomSpeed = ZoomSpeed;
            camera.TraectoryHeight = TraectoryHeight;
            camera.TraectoryHeightOffset = TraectoryHeightOffset;
            camera.DragDropEnabled = DragDropEnabled;
            // The saved zoom goes into both Zoom and ForceZoom.
            camera.ForceZoom = Zoom;
            camera.Owner.LocalPosition = new Vector3(PosX, PosY, PosZ);
        }
    }

    [Serializable]
    public sealed class HelpData(HelpManager source) : ISelfChecking
    {
        /// <summary>
        /// Text is the one kind of field that the reader lets be null; Restore turns null into an
        /// empty string.
        /// </summary>
        public string? CurrentTag = source.CurrentTag;
        /// <summary>
        /// This list and the next are matched by position with HelpItems, so the order of the hints
        /// is part of the save.
        /// </summary>
        public bool[] AlreadyShown = [.. source.HelpItems.Select(hint => hint.AlreadyShown)];
        public bool[] Disabled = [.. source.HelpItems.Select(hint => hint.Disabled)];
        public bool HelpEnabled = source.HelpEnabled;

        /// <summary>
        /// Compares the two lists with each other alone; whether they fit the present hints is
        /// decided in Restore.
        /// </summary>
        bool ISelfChecking.IsSound => AlreadyShown.Length == Disabled.Length;

        internal void Restore(HelpManager help)
        {
            help.CurrentTag = CurrentTag ?? "";
            // If the number of hints differs, say 12 saved and 13 present, positions cannot be
            // relied on and no hint is touched. The tag and HelpEnabled are still restored.
            if (help.HelpItems.Count() == AlreadyShown.Length)
            {
                foreach (var (hint, shown, disabled) in help.HelpItems.Zip(AlreadyShown, Disabled))
                    (hint.AlreadyShown, hint.Disabled) = (shown, disabled);
            }
            help.HelpEnabled = HelpEnabled;
            // Load comes last, when the tag and the hints' flags are in place, and is skipped if
            // help is off or no tag was saved.
            if (HelpEnabled && !string.IsNullOrEmpty(CurrentTag))
                help.Load();
        }
    }

    [Serializable]
    public sealed class SceneManagerData(SceneEventsManager source) : ISelfChecking
    {
        public string[] Events = [.. source.Events];
        public bool[] States = [.. source.EventStates];

        /// <summary>
        /// Zip stops at the shorter list, so three events with two states would lose the third
        /// without a word.
        /// </summary>
        bool ISelfChecking.IsSound => Events.Length == States.Length;

        /// <summary>Without the change event: nothing has happened, the scene only remembers.</summary>
        internal void Restore(SceneEventsManager scene)
        {
            // Without clearing, the saved events would be added behind those that the scene
            // already has.
            scene.Clear();
            foreach (var (name, state) in Events.Zip(States))
            {
                scene.Events.Add(name);
                scene.EventStates.Add(state);
                Log.Info($"Load event::{name},:{state}");
            }
        }
    }

    [Serializable]
    public sealed class LevelData(BottomRightIndicatorController source)
    {
        public bool HelpEnabled = source.HelpEnabled;

        internal void Restore(BottomRightIndicatorController indicator) => indicator.HelpEnabled = HelpEnabled;
    }

    [Serializable]
    public sealed class AstralData(AstralController source)
    {
        public float Size = source.AstralSize, Speed = source.AstralSpeed, Filter = source.FilterIntensity;
        public bool DisableInCutscenes = source.DisableInCutscene, Mute = source.Mute, SwitchShaders = source.SwitchShaders;

        /// <summary>
        /// The arguments are three floats followed by three bools, so swapping two of one type
        /// still compiles; keep the order in step with SetSettings.
        /// </summary>
        internal void Restore(AstralController astral) => astral.SetSettings(Size, Speed, Filter, DisableInCutscenes, Mute, SwitchShaders);
    }
}
