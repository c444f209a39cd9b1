namespace Sugarsail.Game;

/// <summary>
/// A reward that has been won and is still to be credited. It is kept in the record that it is credited to, so that crediting
/// it and striking it off are one save: a game that ends at any moment credits it exactly once, then or later.
/// </summary>
internal readonly record struct Debt(string Record, string Key, Action<int> Credit)
{
    public int Get() => Math.Max(RecordManager.GetIntRecord(Record, Key, 0), 0);

    public void Owe(int amount)
    {
        if (amount > 0)
            RecordManager.SaveRecord(Record, Key, new SavedInt(Record, Key).Plus(amount));
    }

    /// <summary>Strikes it off without crediting it.</summary>
    public void Forgive()
    {
        if (Get() > 0)
            RecordManager.SaveRecord(Record, Key, 0);
    }

    /// <summary>Credits up to <paramref name="most"/> of what is owed, and returns how much that was.</summary>
    public int Pay(int most = int.MaxValue)
    {
        int owed = Get();
        int paid = Math.Min(owed, Math.Max(most, 0));
        if (paid == 0)
            return 0;

        var (record, key, credit) = (Record, Key, Credit);
        RecordManager.Together(() =>
        {
            RecordManager.SaveRecord(record, key, owed - paid);
            credit(paid);
        });
        return paid;
    }
}
