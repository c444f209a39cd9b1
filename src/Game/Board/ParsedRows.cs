namespace Sugarsail.Game;

/// <summary>Keeps the rows of the element tables in parsed form, because the board asks for them in every frame.</summary>
internal static class ParsedRows
{
    public static TRow Get<TRow>(string key, Func<string, TRow> parse)
    {
        var rows = Stage.State<Dictionary<string, TRow>>();
        if (!rows.TryGetValue(key, out var row))
            rows[key] = row = parse(key);
        return row;
    }
}
