namespace Game;

/// <summary>What a scene's <c>saved:</c> key says about an object. The bakery fills the <see cref="SaveObserver"/> from these.</summary>
public sealed class SavedAs : Component, IChecked
{
    public required Kind[] Kinds;

    public enum Kind
    {
        /// <summary>Nothing, not even the bubble or area that is otherwise saved unasked.</summary>
        None,

        /// <summary>The object, and each of the next four that it has.</summary>
        All,
        Object,
        Sprite,
        Clip,
        Actor,
        Collider,

        /// <summary>An actor whose state goes along from location to location.</summary>
        World,
    }

    public bool Covers(Kind kind) => Kinds.Contains(kind) || (Kinds.Contains(Kind.All) && kind is not (Kind.None or Kind.World));

    public IEnumerable<string> Faults() => Kinds.Where(Lacks).Select(kind => $"'{Owner.Name}' has nothing to be saved as '{kind}'.");

    private bool Lacks(Kind kind) => kind switch
    {
        Kind.Sprite => Owner.Get<Sprite>() == null,
        Kind.Clip => Owner.Get<ClipAnimator>() == null,
        Kind.Actor or Kind.World => Owner.Get<MultiObjectAnimation>() == null,
        Kind.Collider => Owner.Get<Collider>() == null,
        _ => false,
    };
}
