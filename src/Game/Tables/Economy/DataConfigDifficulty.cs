/*
 * Declares the milestone reward table, one row for each of five milestones.
 */
namespace Sugarsail.Game;

/// <summary>The two rewards of each hard-mode milestone.</summary>
public sealed class DataConfigDifficulty : KeyedTable<DataConfigDifficulty, ConfigDifficultyKey, ConfigDifficultyType>
{
    /// <summary>
    /// Skips only the first column, key, so a new column is checked as a whole number too.
    /// </summary>
    protected override ConfigDifficultyType[] NumberColumns => Enum.GetValues<ConfigDifficultyType>()[1..];
}

public enum ConfigDifficultyType
{
    key, id1, num1, id2, num2,
}

public enum ConfigDifficultyKey
{
    A1, A2, A3, A4, A5,
}
