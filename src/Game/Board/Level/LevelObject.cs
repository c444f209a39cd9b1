namespace Sugarsail.Game;

/// <summary>An element key with a number: a spawn weight, or the level's target and its count.</summary>
public readonly record struct LevelObject(string key, int value);
