/*
 * Declares the table of covering tiles; a type cell that is neither empty nor a whole number stops
 * the table from loading.
 */
namespace Sugarsail.Game;

/// <summary>The tiles that cover the candies.</summary>
public sealed class DataGameTop : KeyedTable<DataGameTop, GameTopKey, GameTopType>
{
    protected override GameTopType[] NumberColumns => [GameTopType.type];
}

public enum GameTopType
{
    key, type, s_ResName, b_Ground, b_DownMatch, b_RemoveBySkill, b_RemoveByGroundSkill, b_SelectByC, s_NextLevel,
    s_SoundName,
}

public enum GameTopKey
{
    A1, A2, A3, A4, B1, B2, B3, B4, B5, B,
}
