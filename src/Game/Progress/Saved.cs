namespace Sugarsail.Game;

/// <summary>A whole number kept under one key of a record. It holds no copy: every read and write goes to the record.</summary>
internal readonly record struct SavedInt(string Record, string Key, int Default = 0)
{
    /// <summary>The date of a daily key, which reads as <see cref="Default"/> in another year.</summary>
    public DayKeys? Day { get; init; }

    public int Get() => Day?.AreCurrent == false ? Default : RecordManager.GetIntRecord(Record, Key, Default);

    public void Set(int value)
    {
        Day?.Claim();
        RecordManager.SaveRecord(Record, Key, value);
    }

    /// <summary>Adds, stopping at <paramref name="limit"/>; the sum never wraps round.</summary>
    public void Add(int amount = 1, int limit = int.MaxValue) => Set(Math.Min(Plus(amount), limit));

    /// <summary>The stored number plus an amount, held within the range of an int.</summary>
    public int Plus(long amount) => int.CreateSaturating(Get() + amount);
}

/// <summary>A flag kept under one key of a record; false until it is set.</summary>
internal readonly record struct SavedFlag(string Record, string Key)
{
    /// <summary>The date of a daily key, which reads as false in another year.</summary>
    public DayKeys? Day { get; init; }

    public bool Get() => Day?.AreCurrent != false && RecordManager.GetBoolRecord(Record, Key, false);

    public void Set(bool value = true)
    {
        Day?.Claim();
        RecordManager.SaveRecord(Record, Key, value);
    }
}

/// <summary>A text kept under one key of a record.</summary>
internal readonly record struct SavedText(string Record, string Key, string Default = "")
{
    /// <summary>The date of a daily key, which reads as <see cref="Default"/> in another year.</summary>
    public DayKeys? Day { get; init; }

    public string Get() => Day?.AreCurrent == false ? Default : RecordManager.GetStringRecord(Record, Key, Default);

    public void Set(string value)
    {
        Day?.Claim();
        RecordManager.SaveRecord(Record, Key, value);
    }
}
