/*
 * Defines the bake command, which hands the full paths of its two folders to Bakery.Bake and
 * passes the faults that come back to Report, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Sugarsail.Baker;

internal static class BakeCommand
{
    public static Command Create()
    {
        var content = new Argument<DirectoryInfo>("content") { Description = "The folder of sources" }.AcceptExistingOnly();
        // Unlike the sources, this folder need not exist yet, so a first bake can name a new one.
        var output = new Argument<DirectoryInfo>("output") { Description = "The folder to bake into" };
        var command = new Command("bake", "Bake whatever changed since the last time") { content, output };
        command.SetAction(parsed =>
            Report(Bakery.Bake(parsed.GetRequiredValue(content).FullName, parsed.GetRequiredValue(output).FullName)));
        return command;
    }

    /// <summary>Prints faults in the form that MSBuild and editors recognise, and gives the exit code.</summary>
    public static int Report(IReadOnlyCollection<ContentException> faults)
    {
        foreach (ContentException fault in faults)
            Console.Error.WriteLine($"{fault.File} : error BAKE: {fault.Message}");
        // One fault is enough to fail a build that runs the command.
        return faults.Count == 0 ? 0 : 1;
    }
}
