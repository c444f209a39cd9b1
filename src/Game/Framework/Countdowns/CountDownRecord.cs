namespace Sugarsail.Game;

/// <summary>How countdowns are stored: two keys each in the record "CountDownTimer".</summary>
internal static class CountDownRecord
{
    private const string Record = "CountDownTimer";
    private const string StartPrefix = "StartTime_";
    private const string PeriodPrefix = "CoolDownTime_";
    private const int Absent = -1;

    public static CountDown? Read(string name)
    {
        int start = RecordManager.GetIntRecord(Record, StartPrefix + name, Absent);
        return start == Absent ? null : new CountDown(name, start, ReadPeriod(name));
    }

    public static int ReadPeriod(string name) => RecordManager.GetIntRecord(Record, PeriodPrefix + name, Absent);

    /// <summary>Both keys go into one save, since a start without its period would be a countdown that never ticks.</summary>
    public static void Write(string name, SingleField start, int period)
    {
        var table = RecordManager.GetData(Record);
        table[StartPrefix + name] = start;
        table.SetRecord(PeriodPrefix + name, period);
        RecordManager.SaveData(Record, table);
    }

    public static SingleField AsDigits(long time) => new(Serializer.Serialize(time));
}
