/*
 * Shows a board with holes and portals, first just after pieces are hit and then with guide marks
 * on it. The sketch is installed before the host starts, because the game must find the level file
 * when it opens the scene. Waiting for isInitGame keeps the hits from reaching a board that is not
 * built yet.
 */
namespace Sugarsail.Workshop;

/// <summary>A board of odd shape, for its frame, its mask, its portals at work and the tutorial's marks.</summary>
internal sealed class PortalExhibits : IExhibits
{
    private const int LevelNumber = 77;

    private static readonly LevelSketch TwoWings = new("""
        :N .  .  .  :N <1 <2 <3 :N
        .  .  .  .  :N .  .  .  .
        .  .  .  .  :N .  .  .  .
        .  .  :W .  .  .  :N .  .
        .  .  .  .  :N .  .  .  .
        :N >1 >2 >3 :N .  .  .  .
        :N :N :N :N :N .  .  .  :N
        """);

    public IEnumerable<Exhibit> Exhibits => [new("board-portals", Show)];

    private static void Show(Studio studio)
    {
        var host = studio.Host;
        TwoWings.Install(host, LevelNumber);
        // A player who has won 76 levels has level 77 next, the one just installed.
        new ReturningPlayer(LevelNumber - 1).Start(host, ApplicationManager.GameScene);
        var board = CandyGameManage.InstanceManage;
        host.RunUntil(() => board.isInitGame);
        host.Run(2);

        foreach (var piece in board.GetRound(board.Rows - 1, 6, 1))
            piece.HitAtOnce();
        host.Run(0.3f);
        studio.Shoot();

        host.Run(3);
        board.GuideMask.Active = true;
        for (int col = 1; col <= 3; col++)
            GuideManage.Instance.GuidInstantiate(board.Rows - 2, col);
        host.Run(FadeIn.Seconds);
        studio.Shoot("marked");
    }
}
