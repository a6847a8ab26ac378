/*
 * Gives story events fixed numbers, in the form WorldEvents takes as an event name. They must stay
 * distinct, because AddEvent ignores a number that is already recorded.
 */
namespace Game;

/// <summary>Saves hold these numbers.</summary>
public static class WorldEventsList
{
    public const int KILL_SHAMAN = 1;
    public const int KILL_GOP1 = 2;
    public const int KILL_SHIPASTIK = 3;
    public const int KILL_CHUKCHA = 4;
    public const int KILL_GOMER = 5;
    public const int KILL_MRCAP = 6;
    public const int KILL_KING = 7;
    public const int KILL_OUTSIDER = 8;
    public const int KILL_GUARD = 9;
    public const int STEAL_ENERGON = 10;
    public const int DROP_FISH = 11;
    public const int DROP_FOLWERS = 12;
    public const int HAS_SPACELAMP = 13;
}
