/*
 * Builds the puzzle in a fixed order: figures, picture, eyes, scramble, and the buttons only when
 * MakeSolvable is through. The wheels turn through GuruPuzzleController, which keeps their state
 * in their default clips. Cutscene awaits its steps one by one, while the fades, the growth and
 * the turns that they start run on by themselves. That is why it waits for the wheels once more
 * before it saves.
 */
using static Game.GuruPuzzleController;

namespace Game;

/// <summary>The guru's little men come up, his picture shows whole for a moment, and its wheels are scrambled.</summary>
public sealed class CS_ShowGuruPuzzle : CutsceneBase
{
    private const int LastFrameOfTurn = 24;
    private const int ScrambleTurns = 20;

    public required GuruPuzzleController GuruPuzzle;

    public void FadeGuruFigure(Color color) => GuruPuzzle.GuruFigure.DoFadeColor(color, 1);

    public void GurumanAppearSfx()
    {
        Sfx("thud");
        Sfx("retro_jump", at: 0.6f);
        Sfx("jump_pad", at: 0.7f);
        Sfx("zap", at: 2.46f);
    }

    protected override Steps Cutscene()
    {
        yield return Begin(-1, 1, zoom: 1.15f);
        foreach (var i in Places)
        {
            Grow(i);
            yield return i < Count - 1 ? Seconds(0.5f) : Look(-3, -1.3f, zoom: 1.75f, time: 2.5f);
        }
        yield return Wait.For(ShowPicture());

        foreach (var eye in Places.Where(GuruPuzzle.IsOpen))
            GuruPuzzle.OpenEye(eye);
        yield return Wait.For(Scramble());
        yield return Wait.For(MakeSolvable());

        foreach (var i in Places)
        {
            Show(GuruPuzzle.Button[i].Owner);
            // The buttons are all shown, but only those of open eyes take taps.
            GuruPuzzle.TakeTapsIfOpen(i);
        }
        SetState("GuruPuzzleReady");

        // A wheel that is saved while it turns forgets its state.
        yield return Wait.Until(() => !GuruPuzzle.IsTurning);
        End();
        View.Zoom = 1.5f;
        Autosave();
    }

    private void Grow(int i)
    {
        Show(GuruPuzzle.AnimatorGuruman[i].Owner);
        GurumanAppearSfx();
        // The bolt and the eye come in from the callback, when the grow clip has ended.
        GuruPuzzle.PlayGuruman(i, "grow", then: () =>
        {
            GuruPuzzle.PlayGuruman(i, "idle");
            Show(GuruPuzzle.Bolt[i].Owner, GuruPuzzle.ButtonSprite[i].Owner);
            GuruPuzzle.Bolt[i].Play();
            GuruPuzzle.ButtonSprite[i].Owner.ScaleTo(1, 1).Eased(Ease.OutBounce);
        });
    }

    private Steps ShowPicture()
    {
        Show(GuruPuzzle.GuruFigure.Owner);
        FadeGuruFigure(Color.White);
        yield return Seconds(0.5f);
        foreach (var part in GuruPuzzle.Part)
        {
            Show(part.Owner);
            part.Stop();
            part.SetFrame(LastFrameOfTurn);
        }
        FadeGuruFigure(Color.White.WithAlpha(0));
        // The fade takes 1 s, so the figure is clear before it is hidden.
        yield return Seconds(1.5f);
        Hide(GuruPuzzle.GuruFigure.Owner);
    }

    private Steps Scramble()
    {
        for (var turn = 0; turn < ScrambleTurns; turn++)
        {
            // A wheel that still turns ignores the call, so 20 picks may give fewer than 20 turns.
            // The last pause of 1 s gives the wheels time to stop.
            GuruPuzzle.Turn(Chance.Index(0, Count));
            yield return Seconds(turn < ScrambleTurns - 1 ? 0.1f : 1);
        }
    }

    // Taps alternate between two sets of eyes. Wheels three apart are in different sets, so they must need equally many turns.
    private Steps MakeSolvable()
    {
        // Turn changes the state at once, so this reads the new one while the wheel still moves.
        var state = GuruPuzzle.GetState;
        if (state(0) == Upright)
            GuruPuzzle.Turn(0);
        yield return TurnUntil(1, () => state(1) == Upright || state(1) == state(0));
        yield return TurnUntil(2, () => state(2) == Upright || state(2) == state(1));
        foreach (var i in Places.Take(Count / 2))
            yield return TurnUntil(i, () => state(i) == state(i + Count / 2));
    }

    private Wait TurnUntil(int i, Func<bool> fits)
    {
        return Wait.For(Turning());

        Steps Turning()
        {
            // Tested before each turn, so a wheel that fits is left alone. From state 3 to 1 it
            // takes two turns, 3 to 4 and 4 to 1; a call made while the wheel still moves does
            // nothing and is tried again after 0.25 s.
            while (!fits())
            {
                GuruPuzzle.Turn(i);
                yield return Seconds(0.25f);
            }
        }
    }
}
