using System.Collections.Concurrent;
using System.Collections.Frozen;

namespace Sugarsail.Game;

/// <summary>
/// A comma-separated content table: two header lines, then a line for each member of <typeparamref name="TKey"/> with a
/// cell for each member of <typeparamref name="TColumn"/>, both in order. Cells are neither quoted nor trimmed.
/// The class <c>DataX</c> reads the resource "Data/GameData/X".
/// </summary>
public abstract class KeyedTable<TSelf, TKey, TColumn> : Singleton<TSelf>
    where TSelf : KeyedTable<TSelf, TKey, TColumn>, new()
    where TKey : struct, Enum
    where TColumn : struct, Enum
{
    public const string loadPath = "Data/GameData/";

    private const int HeaderLines = 2;

    private static readonly string ResourcePath = loadPath + typeof(TSelf).Name["Data".Length..];

    private static readonly FrozenDictionary<string, TKey> KeysByName =
        Enum.GetValues<TKey>().ToFrozenDictionary(key => key.ToString());

    // Parsed rows never change, so all the games of a process that load the same text share them.
    private static readonly ConcurrentDictionary<string, Loaded> Parsed = [];

    /// <summary>Every row key, in the file's order.</summary>
    public static IReadOnlyList<TKey> Keys { get; } = Enum.GetValues<TKey>();

    /// <summary>The rows by key.</summary>
    public FrozenDictionary<TKey, IReadOnlyDictionary<TColumn, string>> dDataObj { get; private set; } = null!;

    /// <summary>The columns whose cells are whole numbers, or empty. They are checked as the table loads.</summary>
    protected virtual TColumn[] NumberColumns => [];

    /// <summary>The columns whose cells are numbers that may have a fraction, or empty. They are checked as the table loads.</summary>
    protected virtual TColumn[] FractionColumns => [];

    /// <summary>
    /// Whether a faulty row is logged and left out, for a table whose other rows are still of use, rather than failing the
    /// whole table.
    /// </summary>
    protected virtual bool LeavesOutBadRows => false;

    /// <summary>Finds the row key of exactly this name.</summary>
    public static bool TryGetKey(string name, out TKey key) => KeysByName.TryGetValue(name, out key);

    public override void Init() => InitDate();

    /// <summary>Loads the table's data, unless it is loaded.</summary>
    public void InitDate()
    {
        if (dDataObj is not null)
            return;

        var loaded = Parsed.GetOrAdd(
            ResourceManager.Load<string>(ResourcePath) ?? throw new InvalidDataException($"Table {ResourcePath} is missing"),
            Parse);
        foreach (string fault in loaded.Faults)
            Logger.Error(fault);
        dDataObj = loaded.Rows;
    }

    public IReadOnlyDictionary<TColumn, string> GetContentByKey(TKey key) => dDataObj[key];

    public IReadOnlyDictionary<TColumn, string> GetContentByKey(string key) =>
        TryGetKey(key, out var row) ? dDataObj[row] : throw new ArgumentException($"Table {ResourcePath} has no row \"{key}\"");

    public string GetContentByKeyAndType(TKey key, TColumn type) => dDataObj[key][type];

    public string GetContentByKeyAndType(string key, TColumn type) => GetContentByKey(key)[type];

    /// <summary>The cell of the row at a position, counted from 0.</summary>
    public string GetContentByKeyAndType(int index, TColumn type) => dDataObj[Keys[index]][type];

    /// <summary>The cell as a whole number.</summary>
    public int GetInt(TKey key, TColumn type) => Invariant.ParseInt(GetContentByKeyAndType(key, type));

    /// <summary>The cell split at a separator; empty parts are kept.</summary>
    public string[] GetContentArr(TKey key, TColumn type, char separator) => GetContentByKeyAndType(key, type).Split(separator);

    private Loaded Parse(string text)
    {
        string[] lines = text.Split('\n');
        var (columns, numbers, fractions) = (Enum.GetValues<TColumn>(), NumberColumns, FractionColumns);
        var rows = new Dictionary<TKey, IReadOnlyDictionary<TColumn, string>>();
        var faults = new List<string>();
        foreach (var (index, key) in Keys.Index())
        {
            try
            {
                rows[key] = ParseRow(key, HeaderLines + index);
            }
            catch (InvalidDataException e) when (LeavesOutBadRows)
            {
                faults.Add(e.Message);
            }
        }
        return new Loaded(rows.ToFrozenDictionary(), [.. faults]);

        IReadOnlyDictionary<TColumn, string> ParseRow(TKey key, int line)
        {
            string[] cells = line < lines.Length && lines[line] != "" ? lines[line].Split(',') : [];
            if (cells.Length < columns.Length)
                throw Fault(cells.Length == 0 ? "is missing" : $"has {cells.Length} of {columns.Length} cells");

            var row = columns.Zip(cells).ToFrozenDictionary(cell => cell.First, cell => cell.Second);
            Check(numbers, "whole number", static cell => Invariant.TryParseInt(cell, out _));
            Check(fractions, "number", static cell => Invariant.TryParseFloat(cell, out _));
            return row;

            void Check(TColumn[] checkedColumns, string kind, Func<string, bool> reads)
            {
                foreach (var column in checkedColumns)
                {
                    if (row[column] != "" && !reads(row[column]))
                        throw Fault($"has no {kind} for {column}");
                }
            }

            InvalidDataException Fault(string fault) => new($"Table {ResourcePath}, line {line + 1}: row {key} {fault}");
        }
    }

    /// <summary>A table's rows, and the faults of those that were left out.</summary>
    private sealed record Loaded(FrozenDictionary<TKey, IReadOnlyDictionary<TColumn, string>> Rows, string[] Faults);
}
