namespace Sugarsail.Game;

/// <summary>Coin prices of one, three and nine boosters; the row is "A" + booster id.</summary>
public sealed class DataConfigBuyProp : KeyedTable<DataConfigBuyProp, ConfigBuyPropKey, ConfigBuyPropType>
{
    protected override ConfigBuyPropType[] NumberColumns => Enum.GetValues<ConfigBuyPropType>()[1..];
}

public enum ConfigBuyPropType
{
    PropID, Price1, Price3, Price9,
}

public enum ConfigBuyPropKey
{
    A1, A2, A3, A4, A5, A6,
}
