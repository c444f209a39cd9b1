using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Sugarsail.Baker;

/// <summary>A picture's source: its measures, and the drawing of all or part of it.</summary>
internal sealed partial class SvgSource
{
    public const string DefsFileName = "_defs.svg";

    private readonly string file;
    private readonly SKRect viewBox;

    /// <summary>What a reference may point at: the file's own elements first, then those of the nearest shared file.</summary>
    private readonly Dictionary<string, XElement> definitions = [];

    public SvgSource(string file)
    {
        this.file = file;
        Root = Load(file);
        foreach (XElement element in DefsFiles(file).Select(Load).Prepend(Root).Descendants())
        {
            if (element.Attribute("id") is { } id)
                definitions.TryAdd(id.Value, element);
        }
        BorrowPictures();

        float[]? box = Numbers(Root, "viewBox", 4);
        Size = new Vector2(Numbers(Root, "width", 1)?[0] ?? box?[2] ?? 0, Numbers(Root, "height", 1)?[0] ?? box?[3] ?? 0);
        if (Size.X <= 0 || Size.Y <= 0)
            throw new FormatException("The picture needs a width and a height.");

        viewBox = box == null ? SKRect.Create(Size.X, Size.Y) : SKRect.Create(box[0], box[1], box[2], box[3]);
        Pivot = Point(Root, "data-pivot") ?? Size / 2;
        Slice = Numbers(Root, "data-slice", 4) is { } borders ? new Vector4(borders) : Vector4.Zero;
    }

    public XElement Root { get; }

    /// <summary>In art pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In art pixels from the top left corner.</summary>
    public Vector2 Pivot { get; }

    public Vector4 Slice { get; }

    public bool IsRig => Root.Attribute("data-rig") != null;

    public static IEnumerable<string> FoldersAbove(string path)
    {
        for (string? folder = Path.GetDirectoryName(path); folder != null; folder = Path.GetDirectoryName(folder))
            yield return folder;
    }

    /// <summary>The files of shared definitions that a picture can see, nearest first.</summary>
    public static IEnumerable<string> DefsFiles(string file) =>
        FoldersAbove(file).Select(folder => Path.Combine(folder, DefsFileName)).Where(File.Exists);

    /// <summary>Reads an "x y" attribute in viewBox coordinates as art pixels from the top left corner.</summary>
    public Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is [float x, float y]
            ? new Vector2(x - viewBox.Left, y - viewBox.Top) * (Size / new Vector2(viewBox.Width, viewBox.Height))
            : null;

    /// <summary>Draws some of the file's elements on a canvas of the whole picture's size.</summary>
    /// <param name="density">Pixels per art pixel; the bitmap's sides are rounded up and the drawing stretched to fit.</param>
    public SKBitmap Render(IEnumerable<XElement> elements, float density)
    {
        var root = new XElement(Root.Name, Root.Attributes(), elements);
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        AddDefinitions(root);
        SeparateFilters(root);

        using var svg = new SKSvg();
        if (root.Descendants(Root.Name.Namespace + "text").Any() && FontJobs.FindFont(file) is { } font)
            svg.Settings.TypefaceProviders = [new CustomTypefaceProvider(font)];
        SKPicture picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("The picture cannot be drawn.");

        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Copies in whatever the drawing refers to but does not hold, and whatever that refers to in turn.</summary>
    private void AddDefinitions(XElement root)
    {
        var defs = new XElement(Root.Name.Namespace + "defs", Root.Descendants(Root.Name.Namespace + "style"));
        root.AddFirst(defs);
        var held = new HashSet<string>(Ids(root));
        var wanted = new Queue<string>(References(root));
        while (wanted.TryDequeue(out string? id))
        {
            if (held.Contains(id))
                continue;
            if (!definitions.TryGetValue(id, out XElement? definition))
                throw new FormatException($"#{id} is defined neither here nor in a {DefsFileName} above.");

            defs.Add(new XElement(definition));
            held.UnionWith(Ids(definition));
            foreach (string reference in References(definition))
                wanted.Enqueue(reference);
        }
    }

    /// <summary>
    /// Gives every filtered element a filter of its own. Svg.Skia reuses a filter's result for the next element with the same
    /// bounds, which would draw a candy's shadow in place of its rim light.
    /// </summary>
    private void SeparateFilters(XElement root)
    {
        foreach (var (index, use) in root.Descendants().Attributes("filter").ToList().Index())
        {
            if (!definitions.TryGetValue(UrlReference().Match(use.Value).Groups[1].Value, out XElement? filter))
                continue;

            var copy = new XElement(filter);
            copy.SetAttributeValue("id", $"own-filter-{index}");
            root.Elements().First().Add(copy);
            use.Value = $"url(#own-filter-{index})";
        }
    }

    private static IEnumerable<string> Ids(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static IEnumerable<string> References(XElement element) =>
        element.DescendantsAndSelf().Attributes().SelectMany(attribute =>
            attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                ? [attribute.Value[1..]]
                : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));

    private static XElement Load(string file) => ContentException.Blame(file, () => XElement.Load(file));

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } text)
            return null;

        string[] words = text.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{text} should hold {count} number(s).");
    }

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex UrlReference();
}
