namespace Sugarsail.Game;

/// <summary>The weighted cards of the level chest, by card position.</summary>
public sealed class DataConfigLevelChest : KeyedTable<DataConfigLevelChest, ConfigLevelChestKey, ConfigLevelChestType>
{
    /// <summary>A chest still deals from its good rows.</summary>
    protected override bool LeavesOutBadRows => true;

    protected override ConfigLevelChestType[] NumberColumns =>
        [ConfigLevelChestType.Pos, ConfigLevelChestType.Reward, ConfigLevelChestType.Number, ConfigLevelChestType.Weight];
}

public enum ConfigLevelChestType
{
    Key, Pos, Name, Reward, Number, Weight,
}

public enum ConfigLevelChestKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, A9, A10,
}
