namespace Sugarsail.Game;

/// <summary>A life won beyond the five that can be held, waiting on the lives page.</summary>
/// <param name="index">Unique among the stored lives.</param>
/// <param name="name">Where it came from, shown as its label.</param>
public sealed record BoxLife(int index, string name);
