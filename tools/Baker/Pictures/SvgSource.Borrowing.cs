using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Sugarsail.Baker;

// <use href="../other.svg"/> draws the whole of another picture, in that picture's own viewBox coordinates.
internal sealed partial class SvgSource
{
    /// <summary>Every file that a picture is drawn from: itself, its shared definitions, and the pictures that it borrows.</summary>
    public static IEnumerable<string> Inputs(string file) =>
        DefsFiles(file).Prepend(file).Concat(
            FileReference().Matches(File.ReadAllText(file)).Select(match => Beside(file, match.Groups[1].Value))
                .Distinct().Where(File.Exists).SelectMany(Inputs));

    private static string Beside(string file, string relative) =>
        Path.GetFullPath(relative, Path.GetDirectoryName(Path.GetFullPath(file))!);

    /// <summary>Turns each borrowed picture into a definition, with its ids renamed so that they clash with no others.</summary>
    private void BorrowPictures()
    {
        foreach (var uses in Root.Descendants().Attributes("href").Where(href => href.Value.EndsWith(".svg")).GroupBy(href => href.Value))
        {
            if (!File.Exists(Beside(file, uses.Key)))
                throw new FormatException($"There is no picture {uses.Key}.");

            string id = $"borrowed-{definitions.Count}";
            var other = new SvgSource(Beside(file, uses.Key));
            var style = other.Root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke"));
            var group = new XElement(Root.Name.Namespace + "g", style, other.Root.Elements());
            other.AddDefinitions(group);
            foreach (XAttribute attribute in group.Descendants().Attributes())
            {
                attribute.Value = attribute.Name.LocalName switch
                {
                    "id" => $"{id}-{attribute.Value}",
                    "href" => $"#{id}-{attribute.Value[1..]}",
                    _ => attribute.Value.Replace("url(#", $"url(#{id}-"),
                };
            }

            group.SetAttributeValue("id", id);
            foreach (XAttribute name in group.DescendantsAndSelf().Attributes("id"))
                definitions.TryAdd(name.Value, name.Parent!);
            foreach (XAttribute href in uses)
                href.Value = "#" + id;
        }
    }

    [GeneratedRegex("""href="([^"#]+\.svg)["]""")]
    private static partial Regex FileReference();
}
