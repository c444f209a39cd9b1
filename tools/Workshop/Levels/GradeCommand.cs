/*
 * Builds the "grade" command, which has the bot play the chosen levels and prints a line for each
 * level, then for each group, then for all. Grade.Measure does the playing, and the private
 * methods only format its results. The plot is written after the tables, and the faults come last
 * because they set the exit code.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class GradeCommand
{
    private const int GenerousMoves = 60;

    public static Command Create()
    {
        var (levels, runs, seed) = (LevelsCommand.Levels(), LevelsCommand.Runs(40), LevelsCommand.Seed(Seeds.Grading));
        var moves = new Option<bool>("--moves") { Description = "Show the moves that win 50, 75 and 95% of the games" };
        var plot = new Option<FileInfo>("--plot") { Description = "Draw the difficulty curve", HelpName = "SVG" };
        var command = new Command("grade", "Measure win rates and stars on fresh seeds") { levels, runs, seed, moves, plot };
        command.SetAction(parsed =>
        {
            bool showsMoves = parsed.GetValue(moves);
            // With --moves the games may run to 60 moves, but WinRate still counts only those won
            // within the level's own moves.
            var grades = Grade.Measure(
                parsed.GetValue(levels).OrAll(), parsed.GetValue(runs), parsed.GetValue(seed), showsMoves ? GenerousMoves : null);
            foreach (var grade in grades)
                Console.WriteLine(Describe(grade) + (showsMoves ? DescribeMoves(grade) : DescribeStars(grade.Wins)));

            foreach (var group in grades.GroupBy(grade => grade.Id.IsHard ? "hard mode" : $"chapter {grade.Id.Chapter}"))
                Console.WriteLine(Summarise(group.Key, [.. group], showsMoves));
            Console.WriteLine(Summarise("all", grades, showsMoves));

            if (parsed.GetValue(plot) is { } file)
                File.WriteAllText(file.FullName, DifficultyPlot.Draw(grades));
            // One fault for each level is enough to report, and a single one makes the exit code
            // 1.
            return LevelsCommand.Report(grades.SelectMany(grade => grade.Faults.Take(1)));
        });
        return command;
    }

    private static string Describe(Grade grade) =>
        $"{grade.Id,4}  kind {grade.Level.Kind.Number}  {grade.Level.Moves} moves  won {grade.WinRate * 100,3:0}%"
        + (grade.Id.IsHandMade ? "  by hand " : $"  plan {LevelPlan.WinRateOf(grade.Id) * 100:0}%")
        + $"  shuffles {grade.Games.Average(game => game.Shuffles):0.0}";

    /// <summary>
    /// The win rate averages over levels, while the stars pool all wins, so levels won often weigh
    /// more there.
    /// </summary>
    private static string Summarise(string title, Grade[] grades, bool showsMoves) =>
        $"{title,-10}  won {grades.Average(grade => grade.WinRate) * 100:0.0}%, least {grades.Min(grade => grade.WinRate) * 100:0}%"
        + (showsMoves ? "" : DescribeStars(grades.SelectMany(grade => grade.Wins)));

    /// <summary>
    /// A share that the games did not reach gives null, which prints as nothing between the
    /// slashes.
    /// </summary>
    private static string DescribeMoves(Grade grade) =>
        $"  moves for 50/75/95%: {grade.MovesFor(0.5f)}/{grade.MovesFor(0.75f)}/{grade.MovesFor(0.95f)}";

    private static string DescribeStars(IEnumerable<Grade.Game> wins)
    {
        // Shares are cumulative: wins with 1, 2, 3 and 3 stars give 100/75/50. Without wins the
        // divisor is 1 and the shares are 0.
        float Percent(int stars) => 100f * wins.Count(win => win.Stars >= stars) / Math.Max(1, wins.Count());
        return $"  wins with 1/2/3 stars or more: {Percent(1):0.#}/{Percent(2):0.#}/{Percent(3):0.#}%";
    }
}
