namespace Sugarsail.Game;

/// <summary>Up to four rewards for each sign-in day; the row is "A" + day.</summary>
public sealed class DataConfigSign7 : KeyedTable<DataConfigSign7, ConfigSign7Key, ConfigSign7Type>
{
    protected override ConfigSign7Type[] NumberColumns => Enum.GetValues<ConfigSign7Type>()[1..];
}

public enum ConfigSign7Type
{
    Key, Reward1, Number1, Reward2, Number2, Reward3, Number3, Reward4, Number4,
}

public enum ConfigSign7Key
{
    A1, A2, A3, A4, A5, A6, A7,
}
