using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>
/// Visits the map and a level in an unseen game of its own, on a spare core behind the launch scene. That parses the tables,
/// which all games share, compiles the generic code that can't be compiled ahead, and tells which pictures the map will need,
/// so the player's first visits don't stutter.
/// </summary>
internal static class Warmup
{
    /// <summary>Call it while the player's own game is current.</summary>
    public static void Start(Action<int> expectPage)
    {
        if (Environment.ProcessorCount == 1)
            return;

        var player = new ReturningPlayer(LevelsWon());
        new Thread(() =>
        {
            foreach (int page in Visit(player, ApplicationManager.LevelScene))
                expectPage(page);
            Visit(player, ApplicationManager.GameScene);
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static int LevelsWon()
    {
        try
        {
            return UserData.Instance.GetUserLevel();
        }
        catch (FormatException)
        {
            // The game reports a damaged record itself, and a warm-up must not be what ends it.
            return 0;
        }
    }

    /// <returns>The pages that the scene shows.</returns>
    private static int[] Visit(ReturningPlayer player, string scene)
    {
        using var host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true };
        player.Start(host, scene).Run(seconds: 2);
        return [.. host.Stage.Draw().Items.ToArray().Where(item => item.Kind == DrawKind.Quad).Select(item => item.Page).Distinct()];
    }
}
