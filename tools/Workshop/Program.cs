/*
 * Hands the command line to the subcommand that it names and returns the result as the exit code.
 */
using System.CommandLine;
using Sugarsail.Workshop;

return new RootCommand("Tools that make and check Sugarsail's content.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    ElementSheetCommand.Create(),
    GalleryCommand.Create(),
    JourneyCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
}.Parse(args).Invoke();
