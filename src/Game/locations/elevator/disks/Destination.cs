/*
 * A fixed table that ties each state number to the angles of the big and small disks and to the
 * names used for its lamp and lights. DisksCtrl searches it by angle, while Of searches it by
 * number.
 */
namespace Game;

/// <summary>A position of the disks, with the names of its lamp and lights.</summary>
public sealed record Destination(int State, float Big, float Small, string Lamp, string Sector, string Glow)
{
    /// <summary>
    /// ElevatorDisks chooses a mode by the lamp's name, so a rename here must be matched there.
    /// </summary>
    public static readonly Destination Flash = new(1, 300, 60, "fun1", "sector_blitz", "glow_fun1");
    public static readonly Destination Tech = new(2, 60, 120, "tech", "sector_tech", "glow_tech");
    public static readonly Destination Party = new(3, 60, 180, "disco", "sector_party", "glow_party");
    public static readonly Destination Fish = new(4, 180, 60, "fish", "sector_fish", "glow_fish");
    public static readonly Destination Snow = new(5, 0, 120, "snow", "sector_snow", "glow_snow");
    public static readonly Destination Tree = new(6, 120, 180, "tree", "sector_tree", "glow_tree");
    /// <summary>
    /// Any two entries lie at least 60 degrees apart on one disk or both, as Tech and Party do on
    /// the small one, so a small tolerance cannot confuse them.
    /// </summary>
    public static readonly Destination[] All = [Flash, Tech, Party, Fish, Snow, Tree];

    /// <summary>
    /// Gives null for numbers outside the table, such as 0 for no match or 7 for the disks at rest.
    /// </summary>
    public static Destination? Of(int state) => Array.Find(All, it => it.State == state);
}
