namespace Sugarsail.Game;

/// <summary>One row of a chest's card table.</summary>
/// <param name="Pos">The card position that it can be drawn for, 1 to 3.</param>
/// <param name="Name">The title printed on the card.</param>
/// <param name="Reward">A reward id, as in <see cref="RewardObj"/>.</param>
public sealed record ChestCard(string Key, int Pos, string Name, int Reward, int Number, int Weight)
{
    /// <summary>Reads the rows of a card table that it could load. All three have the same columns, in the order of this record.</summary>
    internal static List<ChestCard> Read<TSelf, TKey, TColumn>(KeyedTable<TSelf, TKey, TColumn> table)
        where TSelf : KeyedTable<TSelf, TKey, TColumn>, new()
        where TKey : struct, Enum
        where TColumn : struct, Enum
    {
        return [.. Enum.GetValues<TKey>().Where(table.dDataObj.ContainsKey).Select(key =>
        {
            var cells = Array.ConvertAll(Enum.GetValues<TColumn>(), column => table.GetContentByKeyAndType(key, column));
            return new ChestCard(key.ToString(), Whole(1), cells[2], Whole(3), Whole(4), Whole(5));

            int Whole(int column) => Invariant.ParseInt(cells[column]);
        })];
    }
}
