/*
 * Defines the "sheet" command, which expands its sources to a list of files, has ContactSheet draw
 * them into one picture, and passes the outcome to BakeCommand.Report for the exit code. Sources
 * that don't exist are refused by the parser before the action runs.
 */
using System.CommandLine;
using SkiaSharp;

namespace Sugarsail.Baker;

internal static class SheetCommand
{
    public static Command Create()
    {
        var output = new Argument<FileInfo>("png") { Description = "The picture to write" };
        var sources = new Argument<FileSystemInfo[]>("sources")
        {
            Description = "SVG files, or folders of them",
            Arity = ArgumentArity.OneOrMore,
        }.AcceptExistingOnly();
        var zoom = new Option<float>("--zoom") { Description = "Pixels per art pixel", DefaultValueFactory = _ => 1 };
        var background = new Option<string>("--background")
        {
            Description = "A colour such as #fff4dc or white",
            DefaultValueFactory = _ => "#4a5694",
        };
        var command = new Command("sheet", "Draw a labelled contact sheet of pictures") { output, sources, zoom, background };
        command.SetAction(parsed =>
        {
            var sheet = new ContactSheet(parsed.GetValue(zoom), ParseColor(parsed.GetRequiredValue(background)));
            string[] files = [.. parsed.GetRequiredValue(sources).SelectMany(PicturesIn)];
            return BakeCommand.Report(sheet.Write(files, parsed.GetRequiredValue(output)));
        });
        return command;
    }

    /// <summary>
    /// A folder gives its SVG files at any depth, in path order and without those whose names start
    /// with "_"; a file named outright is taken whatever its name.
    /// </summary>
    private static IEnumerable<string> PicturesIn(FileSystemInfo source) =>
        source is DirectoryInfo ? new ContentFolder(source.FullName).Sources(".svg") : [source.FullName];

    /// <summary>
    /// Hex notation is tried first, then the known colour names. Both types pack a colour as alpha,
    /// red, green, blue, so "white" passes over as 0xFFFFFFFF.
    /// </summary>
    private static SKColor ParseColor(string text) =>
        SKColor.TryParse(text, out SKColor color) ? color : new SKColor((uint)System.Drawing.Color.FromName(text).ToArgb());
}
