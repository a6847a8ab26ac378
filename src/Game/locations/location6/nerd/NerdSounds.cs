namespace Game;

/// <summary>The nerds' channels by the road.</summary>
public static class NerdSounds
{
    public const string Nerds = "nerds", Shock = "nerdshock";

    public const string Wins = "l_06.1__14_Ochkareek_wins!";
}
