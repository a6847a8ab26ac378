namespace Game;

/// <summary>The giant's sky has nothing that needs switching off for speed.</summary>
public sealed class SO_loc3_optimisation : Component;
