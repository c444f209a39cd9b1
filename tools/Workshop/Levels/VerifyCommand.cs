/*
 * Checks that levels can be won by playing each with successive seeds until a win or a fault.
 * Levels that the skill adjustment alters get a second trial as a skilled player would see them.
 * The trials run as parallel jobs, and their faults are printed and decide what the command
 * returns.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class VerifyCommand
{
    /// <summary>A level that is won once in thirty games loses this many in a row less than once in a million times.</summary>
    private const int MostGames = 420;

    public static Command Create()
    {
        var (levels, seed) = (LevelsCommand.Levels(), LevelsCommand.Seed(Seeds.Verifying));
        var command = new Command("verify", "Play each level until it is won, also as adjusted for skill") { levels, seed };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(levels).OrAll();
            (LevelId Level, bool IsSkilled)[] trials =
                [.. chosen.Select(level => (level, false)), .. chosen.Where(IsAdjusted).Select(level => (level, true))];
            // Trials share the first seed, so a level's plain and skilled trials meet the same run
            // of seeds.
            var outcomes = Jobs.Map("Playing", trials, trial => PlayUntilWon(trial.Level, trial.IsSkilled, parsed.GetValue(seed)));
            string[] faults = [.. outcomes.Select(outcome => outcome.Fault).OfType<string>()];
            Console.WriteLine($"{chosen.Length} levels, {trials.Length - chosen.Length} of them also as adjusted: "
                + $"{outcomes.Sum(each => each.Games)} games, at most {outcomes.Max(each => each.Games)} for one, "
                + $"{faults.Length} fault(s)");
            return LevelsCommand.Report(faults);
        });
        return command;
    }

    /// <summary>
    /// The adjustment costs moves with five spawn weights and adds a colour with four, as in Tuner.
    /// Other counts would only repeat the plain trial.
    /// </summary>
    private static bool IsAdjusted(LevelId level) =>
        level.AdjustsToSkill && Blueprint.Parse(level.Read().Text!).Spawns.Count is 4 or 5;

    private static (int Games, string? Fault) PlayUntilWon(LevelId level, bool isSkilled, int firstSeed)
    {
        var run = new LevelRun(level.Read() with { IsSkilled = isSkilled });
        string name = $"level {level}{(isSkilled ? " for a skilled player" : "")}";
        for (int games = 1; games <= MostGames; games++)
        {
            // Game 1 uses the first seed itself, so a trial that starts at 3,000,000 ends at
            // 3,000,419 at the latest.
            var game = Grade.Game.Of(run.Play(firstSeed + games - 1));
            // A fault ends the trial even if an earlier seed merely lost, and it takes precedence
            // over a win in the same game.
            if (game.Fault is not null || game.Moves is not null)
                return (games, game.Fault is null ? null : $"{name}, {game.Fault}");
        }
        return (MostGames, $"{name} was not won in {MostGames} games");
    }
}
