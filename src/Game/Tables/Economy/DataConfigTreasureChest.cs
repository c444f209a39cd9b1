namespace Sugarsail.Game;

/// <summary>The cards of the timed chest, by card position.</summary>
public sealed class DataConfigTreasureChest
    : KeyedTable<DataConfigTreasureChest, ConfigTreasureChestKey, ConfigTreasureChestType>;

public enum ConfigTreasureChestType
{
    Key, Pos, Name, Reward, Number, Weight,
}

public enum ConfigTreasureChestKey
{
    A1, A2, A3,
}
