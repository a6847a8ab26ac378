namespace Rehearsal;

/// <summary>Takes a still at each step, and a few during each scripted scene.</summary>
internal sealed class Photographer(Playthrough game)
{
    private int _taken;
    private int _framesWatched;
    private bool _begun;

    public void AtStep(string step)
    {
        _begun |= step.Contains(game.Options.From, StringComparison.OrdinalIgnoreCase);
        Take(step);
    }

    public void AfterFrame(string step, bool scripted)
    {
        if (scripted && ++_framesWatched % Clock.FramesIn(game.Options.Every) == 0)
            Take($"during {step}");
    }

    /// <summary>A picture as Ziv passes from one actor to another, or shows a seam.</summary>
    public void AtSeam(string caption) => Take(caption);

    private void Take(string caption)
    {
        if (game.Options.Stills is not { } folder || !_begun || Scenes.Current.Length == 0)
            return;
        var words = caption.Split([.. caption.Where(letter => !char.IsAsciiLetterOrDigit(letter))], StringSplitOptions.RemoveEmptyEntries);
        Directory.CreateDirectory(folder);
        game.SaveStill(Path.Combine(folder, $"{++_taken:0000}-{Scenes.Current}-{string.Join('-', words.Take(6))}.png"));
    }
}
