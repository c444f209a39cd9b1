/*
 * Plays the real game from a fresh start to the first win, with xdotool as the player's hand and
 * the Coach's printed lines as its instructions. PlayToTheWin carries out those strokes, and the
 * tests then end the game and read the saved records from its data folder.
 */
using Sugarsail.Game;

namespace Sugarsail.Desktop.Tests;

public sealed class FirstEveningTests
{
    /// <summary>Enough to lose the level several times.</summary>
    private const int MostStrokes = 150;

    [SkippableFact]
    public void ANewPlayerClicksFromTheFirstLaunchToTheWinOfLevelOne()
    {
        using RunningGame game = RunningGame.Open(RunningGame.CoachedSugarsail);
        PlayToTheWin(game);

        Assert.Equal((0, ""), game.Terminate());
        string record = File.ReadAllText(Path.Combine(game.DataFolder, "Record", "UserData.json"));
        // The level's value is JSON kept as a string inside JSON, so its closing quote has a
        // backslash before it. Stopping at a brace keeps the match within the UserLevel entry.
        Assert.Matches("\"UserLevel\":[^}]*\"1\\\\\"", record);
    }

    [SkippableFact]
    public void AWinIsOwedWhenTheGameIsKilledOnItsWindowAndCreditedOnceAtTheNextLaunch()
    {
        string dataFolder = Directory.CreateTempSubdirectory("sugarsail-").FullName;
        try
        {
            int owed;
            using (RunningGame game = RunningGame.Open(RunningGame.CoachedSugarsail, dataFolder: dataFolder))
            {
                PlayToTheWin(game);
                game.Kill();
                RecordTable user = Read(dataFolder);
                owed = user.GetRecord("OwedStarBox", 0);
                Assert.InRange(owed, 1, 3);
                Assert.Equal(0, user.GetRecord("StarBox", 0));
            }

            // The first launch must move the owed stars to the star box. The second proves that
            // they are not added again.
            for (int launch = 0; launch < 2; launch++)
            {
                using RunningGame again = RunningGame.Open(RunningGame.CoachedSugarsail, dataFolder: dataFolder);
                // Passes over other lines until the map is open, by when the stars must have been
                // credited.
                while (again.NextLine() != Coach.OnMap)
                {
                }
                Assert.Equal((0, ""), again.Terminate());
                Assert.Equal((owed, 0), (Read(dataFolder).GetRecord("StarBox", 0), Read(dataFolder).GetRecord("OwedStarBox", 0)));
            }
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>Does what the coach says until the first level is won.</summary>
    private static void PlayToTheWin(RunningGame game)
    {
        string move = $"mousemove --window {game.Window}";
        int strokes = 0;
        for (string advice; (advice = game.NextLine()) != Coach.Won; strokes++)
        {
            Assert.True(strokes < MostStrokes, $"The game does not get on. The last stroke was {advice}.");
            string[] point = advice.Split(' ');
            // The line "10 20 30 40" presses at 10 20 and releases at 30 40. A click comes as the
            // same point twice.
            game.Xdotool($"{move} {point[0]} {point[1]} mousedown 1 {move} {point[2]} {point[3]} mouseup 1");
        }
    }

    private static RecordTable Read(string dataFolder) =>
        RecordTable.Analysis(File.ReadAllText(Path.Combine(dataFolder, RecordManager.c_directoryName, UserData.Record + ".json")));
}
