/*
 * Declares the Christmas reward table; it names no number columns, so a malformed number passes
 * loading unnoticed.
 */
namespace Sugarsail.Game;

/// <summary>The rewards of the Christmas tasks.</summary>
public sealed class DataConfigChristmas : KeyedTable<DataConfigChristmas, ConfigChristmasKey, ConfigChristmasType>;

public enum ConfigChristmasType
{
    ID, type, rewardid, reward,
}

public enum ConfigChristmasKey
{
    id1, id2, id3, id4, id5, id6, id7, id8, id9, id10, id11, id12, id13, id14,
}
