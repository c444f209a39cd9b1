namespace Sugarsail.Game;

/// <summary>The kinds of floor cell, holes included.</summary>
public sealed class DataGameFloor : KeyedTable<DataGameFloor, GameFloorKey, GameFloorType>;

public enum GameFloorType
{
    key, name, resType, iseffect, isnull, ismovedown,
}

public enum GameFloorKey
{
    X, W, E, N, K,
}
