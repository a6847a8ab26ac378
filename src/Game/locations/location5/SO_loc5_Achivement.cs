namespace Game;

/// <summary>The snow field has no figure of its own to find.</summary>
public sealed class SO_loc5_Achivement : Component;
