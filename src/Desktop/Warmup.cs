using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>
/// Visits the map and a level in an unseen game of its own, on a spare core behind the launch scene. That parses the tables,
/// which all games share, and compiles the generic code that can't be compiled ahead, so the player's first visits don't stutter.
/// </summary>
internal static class Warmup
{
    private const int LevelsWon = 30;

    public static void Start()
    {
        if (Environment.ProcessorCount > 1)
            new Thread(Rehearse) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    private static void Rehearse()
    {
        foreach (string scene in (string[])[ApplicationManager.LevelScene, ApplicationManager.GameScene])
        {
            using var host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true };
            new ReturningPlayer(LevelsWon).Start(host, scene).Run(seconds: 2);
            host.Stage.Draw();
        }
    }
}
