namespace Engine;

/// <summary>A named place in the scene, with children and components.</summary>
public sealed partial class SceneObject : IPerishable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _onStage;

    /// <summary>Makes an empty object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Enter(parent);
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>What picking, ray casts and cameras filter by.</summary>
    public string Layer { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    /// <summary>This object and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool OutlivesScene { get; set; }

    /// <summary>Adds a component, which is created and enabled at once and gets its first frame later.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component
    {
        var component = (T)Attach(typeof(T));
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a type on this object and below it, in scene order.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) =>
        Family().Where(member => includeInactive || member.ActiveInScene).SelectMany(member => member._components.OfType<T>());

    /// <summary>A child by name, or by a path of names such as "Head/Eye".</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (parent, name) => parent?._children.Find(child => child.Name == name));

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Family() => _children.SelectMany(child => child.Family()).Prepend(this);

    /// <summary>Moves under another parent, or to the top with none. By default it stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (IsDestroyed)
            return;
        var (position, angle, scale) = (Position, Angle, Scale);
        Leave();
        Join(parent);
        if (keepPlace)
            (Position, Angle, Scale) = (position, angle, scale);
        Refresh();
    }

    /// <summary>Takes effect at once. What is destroyed can still be read and written, to no effect.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Withdraw();
        foreach (var member in Family().ToList())
        {
            member.IsDestroyed = true;
            foreach (var component in member._components.ToArray())
                component.Retire();
        }
        Leave();
    }

    public override string ToString() => Name;

    /// <summary>An object that stays asleep until <see cref="Enter"/>, so that a whole scene is wired before any of it runs.</summary>
    internal static SceneObject Backstage(string name, SceneObject? parent)
    {
        var made = new SceneObject { Name = name, Parent = parent };
        parent?._children.Add(made);
        return made;
    }

    internal Component Attach(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Owner = this;
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Takes its place in the scene, where it can be found, without waking its components yet.</summary>
    internal void Place(SceneObject? parent)
    {
        Join(parent);
        foreach (var member in Family())
            member._onStage = true;
        Mark();
    }

    internal void Enter(SceneObject? parent)
    {
        Place(parent);
        Notify();
    }

    /// <summary>Disables everything from here down, leaving the objects' own switches as they are.</summary>
    internal void Withdraw()
    {
        _onStage = false;
        Refresh();
    }

    // By index, because the calls may add, move or destroy objects.
    internal void Notify()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        if (_children.Count > 0)
            foreach (var child in _children.ToArray())
                child.Notify();
    }

    private void Refresh()
    {
        if (Mark())
            Notify();
    }

    private bool Mark()
    {
        var active = _onStage && _active && Parent?.ActiveInScene != false;
        if (active == ActiveInScene)
            return false;
        ActiveInScene = active;
        foreach (var child in _children)
            child.Mark();
        return true;
    }

    private void Join(SceneObject? parent)
    {
        Parent = parent;
        (parent?._children ?? Scenes.TopLevel).Add(this);
        Moved();
    }

    private void Leave() => (Parent?._children ?? Scenes.TopLevel).Remove(this);
}
