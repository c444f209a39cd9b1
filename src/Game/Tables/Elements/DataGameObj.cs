/*
 * Declares the table of pieces that fill a cell, one row for each piece key.
 */
namespace Sugarsail.Game;

/// <summary>The candies and the other pieces that occupy a cell.</summary>
public sealed class DataGameObj : KeyedTable<DataGameObj, GameObjKey, GameObjType>
{
    /// <summary>
    /// Only these two are checked on load; a wrong value in a b_ or s_ column goes through as text.
    /// </summary>
    protected override GameObjType[] NumberColumns => [GameObjType.id, GameObjType.i_Function];
}

public enum GameObjType
{
    key, id, s_ResName, s_EditResName, s_ResName2, b_Change, b_Drop, b_ByGroundRemove, b_RemoveByGroundSkill,
    b_RemoveBySkill, i_Function, s_NextLevelKey, s_Anim, s_SoundName,
}

public enum GameObjKey
{
    A, B, C, D, E, F, G, S1, S2, S3, S4, Z1, Z2, Z3, Z4, Y1, Y2, J, H, CM, YU1, YU2, YU3, YU4, YU5, YU6, MFG1, MFG2, MB, MQ,
    SJ1, SJ2, SJ3, SJ4, SJ5, SJ6, SJ7, SJ8, SJ9, SJ10,
}
