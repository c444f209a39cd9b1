/*
 * Declares the table of lower tiles, of which only the id is checked as a number; the b_ columns
 * stay plain text.
 */
namespace Sugarsail.Game;

/// <summary>The tiles that lie under the candies.</summary>
public sealed class DataGameDown : KeyedTable<DataGameDown, GameDownKey, GameDownType>
{
    protected override GameDownType[] NumberColumns => [GameDownType.id];
}

public enum GameDownType
{
    key, id, s_ResName, b_RemoveByObj, b_AffectByObj, s_NextLevelKey, s_Anim, s_SoundName,
}

public enum GameDownKey
{
    ICE1, ICE2, ICE3, ICE4, D,
}
