namespace Bakery;

/// <summary>Work that makes one pack. Jobs run side by side, and only when an ingredient has changed.</summary>
/// <param name="Origin">Whom to blame when the job fails without naming a line.</param>
/// <param name="Ingredients">All the text that the bytes depend on.</param>
/// <param name="Bake">Throws <see cref="ContentException"/>, or adds to the problems to name more than one.</param>
public sealed record BakeJob(Origin Origin, IEnumerable<string> Ingredients, Action<Pack, Problems> Bake);
