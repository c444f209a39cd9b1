namespace Sugarsail.Game;

/// <summary>The rewards offered for a video after a win, in three weighted pools.</summary>
public sealed class DataConfigWinAD : KeyedTable<DataConfigWinAD, ConfigWinADKey, ConfigWinADType>
{
    protected override ConfigWinADType[] NumberColumns =>
        [ConfigWinADType.Pos, ConfigWinADType.Reward, ConfigWinADType.Number, ConfigWinADType.Weight];
}

public enum ConfigWinADType
{
    ID, Pos, Weight, Reward, Number,
}

public enum ConfigWinADKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, A9, A10,
}
