/*
 * Declares the table of free rewards and has its position, id and amount cells checked as it
 * loads.
 */
namespace Sugarsail.Game;

/// <summary>The daily free rewards, by group and stage.</summary>
public sealed class DataConfigADSWindow : KeyedTable<DataConfigADSWindow, ConfigADSWindowKey, ConfigADSWindowType>
{
    /// <summary>
    /// The type column is not listed, so its cells stay unchecked text.
    /// </summary>
    protected override ConfigADSWindowType[] NumberColumns =>
    [
        ConfigADSWindowType.pos, ConfigADSWindowType.id1, ConfigADSWindowType.num1,
        ConfigADSWindowType.id2, ConfigADSWindowType.num2,
    ];
}

public enum ConfigADSWindowType
{
    key, type, pos, id1, num1, id2, num2,
}

public enum ConfigADSWindowKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, A9, A10, A11, A12, A13, A14, A15, A16, A17, A18,
}
