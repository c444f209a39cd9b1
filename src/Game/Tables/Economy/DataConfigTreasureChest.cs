namespace Sugarsail.Game;

/// <summary>The cards of the timed chest, by card position.</summary>
public sealed class DataConfigTreasureChest
    : KeyedTable<DataConfigTreasureChest, ConfigTreasureChestKey, ConfigTreasureChestType>
{
    /// <summary>A chest still deals from its good rows.</summary>
    protected override bool LeavesOutBadRows => true;

    protected override ConfigTreasureChestType[] NumberColumns =>
    [
        ConfigTreasureChestType.Pos, ConfigTreasureChestType.Reward,
        ConfigTreasureChestType.Number, ConfigTreasureChestType.Weight,
    ];
}

public enum ConfigTreasureChestType
{
    Key, Pos, Name, Reward, Number, Weight,
}

public enum ConfigTreasureChestKey
{
    A1, A2, A3,
}
