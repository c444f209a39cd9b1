using System.Text.Json;

namespace Sugarsail.Game;

/// <summary>A value in the JSON of a level or its guide. It knows its file and its path, so that every fault can name them.</summary>
internal readonly struct LevelJson(string file, string path, JsonElement value)
{
    public static LevelJson Parse(string file, string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            // Half of a surrogate pair passes the parser, and would only fail wherever its text is read.
            if (text.Contains(@"\u", StringComparison.Ordinal))
                root.WriteTo(new Utf8JsonWriter(Stream.Null));
            return new LevelJson(file, "", root);
        }
        catch (InvalidOperationException)
        {
            throw new LevelFileException(file, "the text has an escape that stands for no character");
        }
        catch (JsonException error)
        {
            throw new LevelFileException(file, $"the text is not JSON (line {error.LineNumber + 1})");
        }
    }

    public LevelJson this[string name] =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member)
            ? Member(name, member)
            : throw Member(name, default).Fault("is missing");

    public int Integer =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : throw Fault("is not an integer");

    /// <summary>An integer that may be written as a text.</summary>
    public int IntegerOrDigits => Invariant.TryParseInt(Text, out int number) ? number : throw Fault("is not an integer");

    public string Text => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number => value.GetRawText(),
        _ => throw Fault("is not a text"),
    };

    public List<LevelJson> Items()
    {
        var items = new List<LevelJson>();
        foreach (var item in Expect(JsonValueKind.Array, "an array").EnumerateArray())
            items.Add(new LevelJson(file, $"{path}[{items.Count}]", item));
        return items;
    }

    /// <summary>The members of an object of integers, in the order of the file.</summary>
    public List<LevelObject> Counts()
    {
        var counts = new List<LevelObject>();
        foreach (var member in Expect(JsonValueKind.Object, "an object").EnumerateObject())
            counts.Add(new LevelObject(member.Name, Member(member.Name, member.Value).Integer));
        return counts;
    }

    /// <summary>Reads rows listed from the top into a grid whose row 0 is the bottom. Extra rows and cells are ignored.</summary>
    public string[,] Grid(int height, int width)
    {
        var rows = AtLeast(height, "rows");
        var cells = rows.Take(height).Select(row => row.AtLeast(width, "cells")).ToList();
        var grid = new string[height, width];
        for (int line = 0; line < height; line++)
        {
            for (int col = 0; col < width; col++)
                grid[height - 1 - line, col] = cells[line][col].Text;
        }
        return grid;
    }

    public LevelFileException Fault(string fault) => new(file, $"{(path == "" ? "the text" : path)} {fault}");

    /// <summary>A fault in a cell of the <see cref="Grid"/> that was read from this value.</summary>
    public LevelFileException Fault(string[,] grid, int row, int col, string fault) =>
        new(file, $"{path}[{grid.GetLength(0) - 1 - row}][{col}] \"{grid[row, col]}\" {fault}");

    private LevelJson Member(string name, JsonElement member) => new(file, path == "" ? name : $"{path}.{name}", member);

    private JsonElement Expect(JsonValueKind kind, string description) =>
        value.ValueKind == kind ? value : throw Fault($"is not {description}");

    private List<LevelJson> AtLeast(int count, string what)
    {
        var items = Items();
        return items.Count >= count ? items : throw Fault($"has {items.Count} of {count} {what}");
    }
}
