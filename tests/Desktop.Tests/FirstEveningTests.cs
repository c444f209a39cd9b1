namespace Sugarsail.Desktop.Tests;

public sealed class FirstEveningTests
{
    /// <summary>Enough to lose the level several times.</summary>
    private const int MostStrokes = 150;

    [SkippableFact]
    public void ANewPlayerClicksFromTheFirstLaunchToTheWinOfLevelOne()
    {
        using RunningGame game = RunningGame.Open(RunningGame.CoachedSugarsail);
        string move = $"mousemove --window {game.Window}";

        int strokes = 0;
        for (string advice; (advice = game.NextLine()) != Coach.Won; strokes++)
        {
            Assert.True(strokes < MostStrokes, $"The game does not get on. The last stroke was {advice}.");
            string[] point = advice.Split(' ');
            game.Xdotool($"{move} {point[0]} {point[1]} mousedown 1 {move} {point[2]} {point[3]} mouseup 1");
        }

        Assert.Equal((0, ""), game.Terminate());
        string record = File.ReadAllText(Path.Combine(game.DataFolder, "Record", "UserData.json"));
        Assert.Matches("\"UserLevel\":[^}]*\"1\\\\\"", record);
    }
}
