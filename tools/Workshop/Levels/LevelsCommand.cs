/*
 * Gathers the level commands under "levels" and gives them shared arguments, options and fault
 * reporting. Each factory call builds a new object, so a command owns what it adds and can set its
 * own default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sugarsail.Workshop;

internal static class LevelsCommand
{
    public static Command Create() => new("levels", "Make, measure and show the game's levels")
    {
        MakeCommand.Create(),
        GradeCommand.Create(),
        StarsCommand.Create(),
        VerifyCommand.Create(),
        SheetCommand.Create(),
    };

    public static Argument<LevelId[]> Levels() => new("levels")
    {
        Description = "Levels and ranges, such as 7 31-60 h1-20 [default: all]",
        Arity = ArgumentArity.ZeroOrMore,
        CustomParser = Parse,
    };

    /// <summary>
    /// Naming no levels means all of them, whether that arrives as null or as an empty array.
    /// </summary>
    public static LevelId[] OrAll(this LevelId[]? levels) => levels is { Length: > 0 } ? levels : [.. LevelId.All];

    public static Option<int> Runs(int usual) => Number("--runs", "Games for each level", usual, least: 12);

    public static Option<int> Seed(int usual) => Number("--seed", "The first game's seed", usual, least: 0);

    public static Option<int> Number(string name, string description, int usual, int least)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Text that is no integer passes by here, as this checks only the lower bound.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
                given.AddError($"{name} must be {least} or more.");
        });
        return option;
    }

    /// <summary>Prints the faults, and returns the exit code.</summary>
    public static int Report(IEnumerable<string> faults)
    {
        // The list runs a lazy query once, for both the printing and the count.
        var all = faults.ToList();
        all.ForEach(Console.Error.WriteLine);
        return all.Count == 0 ? 0 : 1;
    }

    private static LevelId[] Parse(ArgumentResult given)
    {
        try
        {
            // Ranges may overlap: "1-30 7" keeps level 7 once. Spreading into an array runs the
            // query inside the try, so a bad range is caught here.
            return [.. given.Tokens.SelectMany(token => LevelId.ParseRange(token.Value)).Distinct()];
        }
        catch (FormatException error)
        {
            given.AddError(error.Message);
            return [];
        }
    }
}
