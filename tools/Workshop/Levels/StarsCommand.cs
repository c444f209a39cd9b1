/*
 * Measures hand-made levels by playing them, then writes the star scores into their existing
 * files. Create grades the chosen levels and passes the winning scores to StarScores, and Write
 * replaces just the three numbers in the text.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

internal static partial class StarsCommand
{
    public static Command Create()
    {
        var (levels, runs) = (LevelsCommand.Levels(), LevelsCommand.Runs(80));
        var command = new Command("stars", "Measure and write the star scores of hand-made levels") { levels, runs };
        command.SetAction(parsed =>
        {
            LevelId[] chosen = [.. parsed.GetValue(levels).OrAll().Where(level => level.IsHandMade)];
            var grades = Grade.Measure(chosen, parsed.GetValue(runs), Seeds.Tuning);
            // StarScores.From reads the lowest winning score, so a level without a win is left as
            // it is and reported below.
            foreach (var grade in grades.Where(grade => grade.WinRate > 0))
                Write(grade.Id, StarScores.From(grade.Wins.Select(win => win.Score)));
            return LevelsCommand.Report(grades.Where(grade => grade.WinRate == 0).Select(grade => $"Level {grade.Id} was never won."));
        });
        return command;
    }

    private static void Write(LevelId level, StarScores stars)
    {
        int[] scores = [stars.One, stars.Two, stars.Three];
        string text = File.ReadAllText(level.File);
        // The digit in the key picks the score: levelMasteryScore2 takes index 1, the two-star
        // score.
        File.WriteAllText(level.File, Score().Replace(text, found => $"{scores[int.Parse(found.Groups[1].Value) - 1]}"));
        Console.WriteLine($"{level,4}  {string.Join(' ', scores)}");
    }

    [GeneratedRegex("""(?<="levelMasteryScore([123])"\s*:\s*)\d+""")]
    private static partial Regex Score();
}
