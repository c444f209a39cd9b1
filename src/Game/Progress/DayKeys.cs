namespace Sugarsail.Game;

/// <summary>
/// The keys that one record keeps for one local date. Their names end in the month and day but not the year ("Win_12_5"),
/// so the same names come round again a year later. The record therefore also keeps "YearOf" and the same ending
/// ("YearOf_12_5"): the year that its keys of that date belong to. A key of that date reads as its default in any other
/// year, and also when the record has no year for the date (it was written before the record kept one). The first write
/// of a year drops what an earlier year left under the date, so that a write brings none of the other keys back.
/// </summary>
/// <param name="IsWholeRecord">The record is the date's own ("PetTask_12_5"): all its keys are the date's, and theirs carry no date.</param>
internal readonly record struct DayKeys(string Record, DateTime Day, bool IsWholeRecord = false)
{
    private const string YearKeyPrefix = "YearOf";
    private const int NoYear = 0;

    /// <summary>The ending of the date's keys, such as "_12_5".</summary>
    public string Suffix => Today.SuffixOf(Day);

    /// <summary>Whether the record's keys of the date were written in the date's year.</summary>
    public bool AreCurrent => RecordManager.GetIntRecord(Record, YearKey, NoYear) == Day.Year;

    private string YearKey => YearKeyPrefix + Suffix;

    public SavedInt Int(string prefix) => new(Record, KeyOf(prefix)) { Day = this };

    public SavedFlag Flag(string prefix) => new(Record, KeyOf(prefix)) { Day = this };

    public SavedText Text(string prefix) => new(Record, KeyOf(prefix)) { Day = this };

    /// <summary>Makes the date's keys the date's year's, dropping those of an earlier year. Called before each write.</summary>
    public void Claim()
    {
        if (AreCurrent)
            return;
        var table = RecordManager.GetData(Record);
        foreach (string key in table.Keys.Where(IsOfDate).ToList())
            table.Remove(key);
        table.SetRecord(YearKey, Day.Year);
        RecordManager.SaveData(Record, table);
    }

    private string KeyOf(string prefix) => IsWholeRecord ? prefix : prefix + Suffix;

    // The sign-in's keys put their year before the date ("SigninDay2026_12_5"); they are not keys of this kind.
    private bool IsOfDate(string key) =>
        IsWholeRecord
        || (key.Length > Suffix.Length && key.EndsWith(Suffix, StringComparison.Ordinal) && !char.IsAsciiDigit(key[^(Suffix.Length + 1)]));
}
