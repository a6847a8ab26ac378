namespace Game;

/// <summary>Tufts of grass in the snow shiver when a tap lands on them, even one that walks Ziv or goes to something in front.</summary>
public sealed class SO_loc5_Grass : StoryScript
{
    /// <summary>Each carries a clip, and a collider of its own or on a child.</summary>
    public SceneObject[] GrassObjects = [];

    private readonly Dictionary<Collider, ClipAnimator> _lookupList = [];

    protected override void OnFirstFrame()
    {
        foreach (var tuft in GrassObjects)
            foreach (var collider in tuft.GetAll<Collider>(includeInactive: true))
                _lookupList[collider] = tuft.Need<ClipAnimator>();
        InputController.OnTapAction += Tap;
    }

    protected override void OnDisable() => InputController.OnTapAction -= Tap;

    public void Tap(Touch tap)
    {
        if (tap.Raycast.NearObject == null)
            return;
        foreach (var hit in tap.Raycast.Hit2D!)
            if (_lookupList.TryGetValue(hit, out var tuft) && !tuft.Playing)
                tuft.Play();
    }
}
