namespace Sugarsail.Game;

/// <summary>The weighted cards of the star chest, by card position.</summary>
public sealed class DataConfigStarChest : KeyedTable<DataConfigStarChest, ConfigStarChestKey, ConfigStarChestType>
{
    /// <summary>A chest still deals from its good rows.</summary>
    protected override bool LeavesOutBadRows => true;

    protected override ConfigStarChestType[] NumberColumns =>
        [ConfigStarChestType.Pos, ConfigStarChestType.Reward, ConfigStarChestType.Number, ConfigStarChestType.Weight];
}

public enum ConfigStarChestType
{
    Key, Pos, Name, Reward, Number, Weight,
}

public enum ConfigStarChestKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, A9, A10,
}
