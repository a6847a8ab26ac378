namespace Rehearsal;

/// <summary>Taps and drags at random, half of it on things that answer, and then wants control back.</summary>
internal sealed class Monkey(Player player, int seed)
{
    private readonly Random _dice = new(seed);

    public void Play(string name, int moves)
    {
        for (var move = 1; move <= moves; move++)
        {
            player.Begin($"monkey from {name}, move {move}");
            Move();
            if (Stage.Host.QuitRequested)
                player.Relaunch();
        }

        player.Begin($"control after the monkey from {name}");
        for (var second = 0; player.Sight.WhyNotInControl() is { } why && Scenes.Current != "MainMenu"; second++)
        {
            if (second > 2 * Player.Patience)
                throw player.Failure(why);
            if (player.Sight.IsMenuOpen)
                player.Press(Key.Escape);
            // Some places are left only by a pull, such as the bent palm: after a while, every other try is a drag.
            else if (Target() is { } target && second > 20 && second % 2 == 1)
                player.Drag(target, Anywhere(), 0.5f);
            else if (Target() is { } tapped)
                player.Click(tapped);
            player.Wait(1);
        }
    }

    private void Move()
    {
        var pixel = (_dice.Next(2) == 0 ? Target() : null) ?? Anywhere();
        if (player.Sight.IsMenuOpen && _dice.Next(2) == 0)
            player.Press(Key.Escape);
        else if (_dice.Next(5) == 0)
            player.Drag(pixel, Anywhere(), 0.1f + 0.5f * _dice.NextSingle());
        else
            player.Click(pixel);
        player.Frames(_dice.Next(4) == 0 ? _dice.Next(45) : _dice.Next(4));
    }

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Screen.Size;

    private Vector2? Target() => player.Sight.Targets() is { Count: > 0 } targets ? targets[_dice.Next(targets.Count)] : null;
}
