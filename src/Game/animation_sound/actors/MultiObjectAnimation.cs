namespace Game;

/// <summary>
/// An actor made of named children: main animations, of which one shows at a time; overlays, which play over it;
/// and sprites and objects, which are only shown or hidden. Saves go by the order of the arrays.
/// </summary>
public sealed partial class MultiObjectAnimation : Component
{
    private ClipAnimator? _current;
    private bool _registered;

    public ClipAnimator[] Animators { get; set; } = [];

    public ClipAnimator[] AddAnimators { get; set; } = [];

    public Sprite[] Sprites { get; set; } = [];

    public SceneObject[] Objects { get; set; } = [];

    /// <summary>At first the main animation that the scene shows, if any.</summary>
    public ClipAnimator? CurrentAnimation
    {
        get
        {
            Register();
            return _current;
        }
        private set
        {
            Register();
            _current = value;
        }
    }

    /// <summary>Of the main animations only.</summary>
    public bool FlipX
    {
        get => Animators is [var first, ..] && first.Sprite.FlipX;
        set => Array.ForEach(Animators, animator => animator.Sprite.FlipX = value);
    }

    public ClipAnimator? GetMainAnimator(string animName) => Named(Animators, animName) ?? Missing("Main animation", animName);

    public ClipAnimator? GetAdditional(string animName) => Named(AddAnimators, animName) ?? Missing("Add animation", animName);

    public Sprite? GetSprite(string spriteName) => Named(Sprites, spriteName);

    public SceneObject? GetObject(string objectName) => Array.Find(Objects, it => it.Name == objectName && it.Exists());

    public ClipAnimator? GetActiveAnimation() => Array.Find(Animators, animator => animator.Owner.Active);

    public WrapMode GetMainAnimationWrapMode(string animName) => Main(animName)?.DefaultClip?.Wrap ?? WrapMode.Once;

    public Texture[] GetAllTextures() =>
    [
        .. Animators.Select(animator => animator.Sprite).Concat(Sprites).Concat(AddAnimators.Select(animator => animator.Sprite))
            .Select(sprite => sprite.Material?.Texture).OfType<Texture>().Distinct(),
    ];

    protected override void OnFirstFrame() => Register();

    private static T? Named<T>(T[] children, string name) where T : Component
    {
        foreach (var child in children)
            if (child.Owner.Name == name && child.Exists())
                return child;
        return null;
    }

    private static ClipAnimator? Missing(string kind, string name)
    {
        Log.Error($"{kind}::{name}, not finded");
        return null;
    }

    private ClipAnimator? Main(string name) => Named(Animators, name) ?? Missing("Animation", name);

    // Also on first use, so that an actor can be shown and played in one breath.
    private void Register()
    {
        if (_registered)
            return;
        _registered = true;
        _current = GetActiveAnimation();
        foreach (var _ in Animators.Where(animator => animator.Owner.Active).Skip(1))
            Log.Error($"More than one active object finded::{Owner.Name}");
    }

    /// <param name="Num">The frame of a trigger; 0 for a completion.</param>
    public sealed record EventInfo(ClipAnimator Animator, Clip Clip, int Num);
}
