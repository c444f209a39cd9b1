/*
 * Turns the text of one table into a DataTable in a single pass over its lines. ReadPieces takes
 * the column names from the first line, offers the following lines to TryReadHeader until one is
 * refused, and sends that line and the rest to ReadRow. The position fields are updated along the
 * way only so that Parse can put them in its error. Since the table is a field that fills up, a
 * parser serves one text.
 */
namespace Sugarsail.Game;

/// <summary>Parses one <see cref="DataTable"/>, keeping track of where it is so that an error can say so.</summary>
internal sealed class DataTableParser
{
    private readonly DataTable table = new();
    private string phase = "解析Key";
    private int piece;
    private int column;
    private string rowKey = "";
    private string columnName = "";

    public DataTable Parse(string text)
    {
        try
        {
            // With CR LF, the third line is piece 4, which the error reports as 4 / 2 = 2,
            // counting from zero.
            ReadPieces(text.Split('\r', '\n'));
            return table;
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            // A CR LF line end makes two pieces of every line.
            throw new InvalidDataException(
                $"DataTable Analysis Error: 错误位置：{phase} 行:{piece / 2} 列：{column} "
                + $"key:->{rowKey}<- PropertyName：->{columnName}<-\n{e}", e);
        }
    }

    private void ReadPieces(string[] pieces)
    {
        table.TableKeys.AddRange(SplitCells(pieces[0]).Where(name => name != ""));
        bool inHeader = true;
        for (int i = 1; i < pieces.Length; i++)
        {
            if (pieces[i] == "")
                continue;
            var cells = SplitCells(pieces[i]);
            // Once a line is refused, the short circuit stops further header checks, so a later
            // row may have "note" or "type" as its key.
            inHeader = inHeader && TryReadHeader(cells);
            piece = i;
            if (!inHeader)
                ReadRow(cells);
        }
    }

    private bool TryReadHeader(List<string> cells)
    {
        switch (cells[0])
        {
            case "note":
                phase = "解析注释";
                table.m_noteValue = FilledCells(cells).ToDictionary();
                return true;
            case "default":
                phase = "解析默认值";
                table.m_defaultValue = FilledCells(cells).ToDictionary();
                return true;
            case "type":
                phase = "解析类型";
                // The first pair holds the word "type" itself, which is not a kind, so it is
                // skipped.
                foreach (var (name, cell) in FilledCells(cells).Skip(1))
                    ReadType(name, cell);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Pairs names with cells by position and stops at the shorter list, so a header line may end
    /// early.
    /// </summary>
    private IEnumerable<(string Name, string Cell)> FilledCells(List<string> cells) =>
        table.TableKeys.Zip(cells).Where(pair => pair.Second != "");

    /// <summary>A type cell reads <c>Kind[|EnumType][&amp;AssetKind]</c>.</summary>
    private void ReadType(string name, string cell)
    {
        // "Enum|Hue&Texture" gives the kind Enum, the enum name Hue and the asset kind Texture; a
        // plain "Int" gets the asset kind Data.
        string[] typeAndAsset = cell.Split('&');
        string[] kindAndEnum = typeAndAsset[0].Split('|');
        try
        {
            table.m_tableTypes.Add(name, Enum.Parse<FieldType>(kindAndEnum[0]));
            if (kindAndEnum.Length > 1)
                table.m_tableEnumTypes.Add(name, kindAndEnum[1]);
            var asset = typeAndAsset.Length > 1 ? Enum.Parse<DataFieldAssetType>(typeAndAsset[1]) : DataFieldAssetType.Data;
            table.m_fieldAssetTypes.Add(name, asset);
        }
        catch (ArgumentException e)
        {
            throw new InvalidDataException($"AnalysisFieldType Exception: {typeAndAsset[0]}\n{e}", e);
        }
    }

    private void ReadRow(List<string> cells)
    {
        phase = "解析正文";
        var row = new SingleData(table, cells[0]);
        foreach (var (index, name) in table.TableKeys.Index())
        {
            column = index;
            if (index >= cells.Count)
                throw new InvalidDataException($"The row has {cells.Count} of {table.TableKeys.Count} cells");
            // An empty cell is left out of the row so that SingleData.GetString falls back to the
            // column's default.
            if (cells[index] == "")
                continue;
            rowKey = cells[0];
            columnName = name;
            row.Add(name, cells[index]);
        }
        // Throws when the key cell was empty, as the row then lacks its first column, and when the
        // key is already in the table.
        table.AddData(row);
    }

    /// <summary>Splits at every tab outside double quotes; the quotes stay in the cell.</summary>
    private static List<string> SplitCells(string line)
    {
        List<string> cells = [];
        int start = 0;
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            // Each quote flips the state, so a tab between two quotes doesn't end the cell; an
            // unclosed quote runs to the end of the line.
            quoted ^= line[i] == '"';
            if (line[i] != '\t' || quoted)
                continue;
            cells.Add(line[start..i]);
            start = i + 1;
        }
        // The remainder is added even when empty, so there is at least one cell and cells[0]
        // exists.
        cells.Add(line[start..]);
        return cells;
    }
}
