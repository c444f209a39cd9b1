/*
 * Hands the arguments to the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Sugarsail.Baker;

return new RootCommand("Turns the sources under content/ into what the game loads.")
{
    BakeCommand.Create(),
    SheetCommand.Create(),
}.Parse(args).Invoke();
