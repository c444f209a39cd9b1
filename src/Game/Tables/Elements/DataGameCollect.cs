/*
 * Declares the collectables table; its type, number and direction cells must be whole numbers or
 * empty, or loading fails.
 */
namespace Sugarsail.Game;

/// <summary>The collectables that lie on the board.</summary>
public sealed class DataGameCollect : KeyedTable<DataGameCollect, GameCollectKey, GameCollectType>
{
    protected override GameCollectType[] NumberColumns =>
        [GameCollectType.type, GameCollectType.i_Num, GameCollectType.i_Direction];
}

public enum GameCollectType
{
    key, type, s_ResName, s_ResName2, i_Num, i_Direction, s_SoundName,
}

public enum GameCollectKey
{
    I1, I2_1, I2_2, I4, I6_1, I6_2, I9,
}
