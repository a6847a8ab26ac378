/*
 * Collects input events in three lists, each entry stamped with a frame counter of its own. Taps
 * and drags arrive through InputController's events, subscribed in OnEnable, while Astral has to
 * be called directly. Save writes each list to its own file.
 */
namespace Game;

/// <summary>Records taps, drags and astral switches by frame, and writes them beside the saves.</summary>
public sealed class Tester : Component
{
    public bool Record;

    private readonly List<TapFrame> _taps = [];
    private readonly List<DragFrame> _drags = [];
    private readonly List<AstralFrame> _astrals = [];
    private int _frame;

    public void Tap(Touch gesture) => _taps.Add(new TapFrame { Frame = _frame, TapX = gesture.Position.X, TapY = gesture.Position.Y });

    public void Drag(Drag gesture) => _drags.Add(new DragFrame { Frame = _frame, DragData = new DragRecord(gesture) });

    /// <summary>
    /// Tests Record itself, since no subscription stands between it and the caller.
    /// </summary>
    public void Astral()
    {
        if (Record)
            _astrals.Add(new AstralFrame { Frame = _frame });
    }

    /// <summary>
    /// The lists are not cleared, so a later call writes the earlier entries again along with the
    /// new ones.
    /// </summary>
    public void Save()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Stage.Host.DataFolder, "Saves")).FullName;
        BinarySaver.Save(_taps.ToArray(), Path.Combine(folder, "test_taps.dat"));
        BinarySaver.Save(_drags.ToArray(), Path.Combine(folder, "test_drags.dat"));
        BinarySaver.Save(_astrals.ToArray(), Path.Combine(folder, "test_astrals.dat"));
    }

    protected override void OnEnable()
    {
        // Read only on enabling: turning Record on later starts no tap or drag recording until the
        // component is enabled again.
        if (!Record)
            return;
        InputController.OnTapAction += Tap;
        InputController.OnDragGesture += Drag;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so Record need not be checked.
        InputController.OnTapAction -= Tap;
        InputController.OnDragGesture -= Drag;
    }

    /// <summary>
    /// Surviving scene changes keeps the counter and the lists running through a whole session.
    /// </summary>
    protected override void OnFirstFrame() => Scenes.KeepAcrossScenes(Owner);

    protected override void OnFrame() => _frame++;

    [Serializable]
    public struct TapFrame
    {
        public int Frame;
        public float TapX, TapY;
    }

    [Serializable]
    public struct DragFrame
    {
        public int Frame;
        public DragRecord DragData;
    }

    [Serializable]
    public struct AstralFrame
    {
        public int Frame;
    }

    /// <summary>A drag without the scene objects that it points at, which no file can hold.</summary>
    [Serializable]
    public struct DragRecord(Drag gesture)
    {
        /// <summary>
        /// Stored as a number, so reordering the gesture states would change the meaning of
        /// existing recordings.
        /// </summary>
        public int State = (int)gesture.State;
        public float X = gesture.Position.X, Y = gesture.Position.Y;
        public float StartX = gesture.StartPosition.X, StartY = gesture.StartPosition.Y;
    }
}
