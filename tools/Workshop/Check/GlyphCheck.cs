namespace Sugarsail.Workshop;

/// <summary>The font must have every character of every table, guide and string in the code.</summary>
internal static class GlyphCheck
{
    /// <summary>A phone shows notifications in a font of its own.</summary>
    private const string ShownByThePhone = "src/Game/Platform/Notifications/";

    public static void Run(Findings findings)
    {
        ContentPack content = ContentPack.Default;
        IEnumerable<Literal> texts = content.Paths.Select(path => new Literal(content.FindText(path) ?? "", path));
        foreach (Literal text in texts.Concat(SourceCode.Literals.Where(literal => !literal.Place.StartsWith(ShownByThePhone))))
        {
            foreach (string glyph in Lacking(text.Value))
                findings.Fault($"{text.Place}: the font lacks {glyph}");
        }
    }

    public static IEnumerable<string> Lacking(string text) =>
        text.Where(c => !char.IsControl(c) && !ContentPack.Default.Font.Has(c)).Distinct().Select(c => $"'{c}' (U+{(int)c:X4})");
}
