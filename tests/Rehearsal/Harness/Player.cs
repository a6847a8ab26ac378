using System.Runtime.CompilerServices;

namespace Rehearsal;

/// <summary>
/// Plays the game with a pointer and keys, and nothing else. Each call is one step and returns when it is done.
/// A target is an object's name, or the end of its path where the name alone is not enough.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>How long a step may take, in seconds of game time.</summary>
    public const float Patience = 120;

    // Nobody taps what has only just appeared. It also lets a scene's last save come before the next tap.
    private const int ReactionFrames = 8;

    private readonly Photographer _photographer;
    private readonly Reloader? _reloader;
    private readonly CardVisits? _cards;
    private readonly Interlude[] _interludes;
    private readonly SeamWatch? _seams;

    public Player(string scene, Options? options = null, bool fixtures = false)
    {
        Game = new Playthrough(options ?? new Options(), fixtures);
        _photographer = new Photographer(Game);
        _reloader = Game.Options.Reload ? new Reloader(this) : null;
        _cards = Game.Options.Cards ? new CardVisits(this, fromTheStart: scene == ZivGame.FirstScene) : null;
        _interludes = [.. new Interlude?[] { _cards, _reloader }.OfType<Interlude>()];
        // Taking a card starts the game afresh too, and stands in for the reload that the save before it would bring.
        if (_cards != null && _reloader != null)
            Game.CardMade += _ => _reloader.Forget("a card was made");
        _seams = Game.Options.Seams ? new SeamWatch(Sight, Console.Out, Game.Options.Stills != null ? _photographer.AtSeam : null) : null;
        if (_seams != null)
            Game.Launched += _seams.Forget;
        Game.Launch(scene);
    }

    public Playthrough Game { get; }

    public Sight Sight { get; } = new();

    internal string Step { get; private set; } = "launch";

    internal int Reloads => _reloader?.Count ?? 0;

    internal CardVisits? Cards => _cards;

    public void Dispose() => Game.Dispose();

    /// <summary>The player has done something, which an interlude would undo.</summary>
    private void Act() => Array.ForEach(_interludes, interlude => interlude.Forget());

    /// <summary>Reads a component of a named object, active or not.</summary>
    public T Find<T>(string target) where T : class =>
        Sight.Named(target).Select(it => it.Get<T>()).OfType<T>().FirstOrDefault()
            ?? throw Failure($"there is no {typeof(T).Name} '{target}'");

    public void Wait(float seconds) => Frames(Clock.FramesIn(seconds));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Until(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Begin($"until {what.Replace("() => ", "")}");
        Await(() => condition() ? null : "it never came true", seconds);
    }

    /// <summary>Until the location is loaded, no scripted scene plays and the hero has nothing left to do.</summary>
    public void UntilInControl()
    {
        Begin("until in control");
        Await(Sight.WhyNotInControl, Patience, ReactionFrames);
    }

    public void UntilScene(string scene)
    {
        Begin($"until {scene}");
        Await(() => Scenes.Current == scene ? null : $"the scene is {Scenes.Current}", Patience);
    }

    public void Expect(bool truth, [CallerArgumentExpression(nameof(truth))] string what = "")
    {
        if (!truth)
            throw Failure($"expected {what}");
    }

    /// <summary>Quits, starts the game again from disk and continues.</summary>
    public void Relaunch()
    {
        Game.Launch(ZivGame.FirstScene);
        this.Continue();
    }

    /// <summary>Steps whose progress the game does not save, so that <c>--reload</c> or <c>--cards</c> must not come between them.</summary>
    public void Unbroken(Action steps)
    {
        var holds = _interludes.Select(interlude => interlude.Hold()).ToList();
        try
        {
            steps();
        }
        finally
        {
            holds.ForEach(hold => hold.Dispose());
        }
    }

    /// <summary>Names the step that follows, for stills and failures.</summary>
    public void Begin(string step)
    {
        Step = step;
        if (Game.Options.Verbose)
            Console.WriteLine($"{Clock.Frame,7} > {step}");
        _photographer.AtStep(step);
    }

    /// <summary>Waits until there has been no obstacle for some frames running, and fails with the last one.</summary>
    internal void Await(Func<string?> obstacle, float seconds, int steadyFrames = 0)
    {
        var (step, steady, deadline) = (Step, 0, Clock.FramesIn(seconds));
        for (var frame = 0; ; frame++)
        {
            var why = obstacle();
            steady = why == null ? steady + 1 : 0;
            if (steady > steadyFrames)
                return;
            if (why != null && frame >= deadline)
                throw Failure($"after {seconds} s {why}");
            if (Frame())
                (Step, steady) = (step, 0);
        }
    }

    internal RehearsalFailure Failure(string what) => new($"step '{Step}': {what}\n({Sight})");

    /// <summary>True when an interlude took the game away and gave it back.</summary>
    private bool Frame()
    {
        Game.Frame();
        if (Game.Errors.Complaint() is { } complaint)
            throw Failure(complaint);
        if (Game.Options.Stills != null)
            _photographer.AfterFrame(Step, Sight.IsScripted);
        _seams?.AfterFrame();
        return _interludes.Any(interlude => interlude.PlayIfDue());
    }
}
