/*
 * Plays tutorials step by step and shoots each step. The first exhibit installs its own board and
 * guide, which must happen before ShootSteps starts the game scene; the others use the guides
 * found in the content pack. GuideFollower carries out the steps and calls back at each one for
 * the picture.
 */
namespace Sugarsail.Workshop;

/// <summary>Each kind of tutorial step, and every step of every tutorial that the game ships.</summary>
internal sealed class GuideExhibits : IExhibits
{
    private const int LastLevel = 1500;
    private const string Row = ". . . . . . . . . /", Dim = "000000000 ";

    /// <summary>
    /// Nine rows of nine cells, as in the masks below. In the swap mask the 2s fall on the A in the
    /// fifth column and the B under it, and the 1s on the two As beside that B, so the swap makes
    /// three As in a row.
    /// </summary>
    private static readonly LevelSketch Level = new(Row + Row + Row + ". . C D A C . . . /. . A A B D . . . /" + Row + Row + Row + Row);

    private static readonly GuideSketch[] EveryKind =
    [
        new(GuideType.Swap, Dim + Dim + Dim + "000020000 001120000 " + Dim + Dim + Dim + Dim, "滑动交换糖果，三个连成一线就能消除！"),
        new(GuideType.Target, Text: "这是本关的目标，在步数用完之前把它们全部收集起来，就能过关啦！", PanelY: 170),
        new(GuideType.Information, Dim + Dim + "001111100 001111100 " + Dim + Dim + Dim + Dim + Dim, "看看这些糖果！", -385),
        new(GuideType.PickBrush, Text: "点一下奶油刷。", PanelY: -200),
        new(GuideType.UseBooster, Dim + Dim + Dim + Dim + "000010000 " + Dim + Dim + Dim + Dim, "再点这颗糖果，刷掉一整列！"),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("guide", studio =>
        {
            Level.Install(studio.Host, BoosterKind.Brush.FreeLevel);
            GuideSketch.Install(studio.Host, BoosterKind.Brush.FreeLevel, EveryKind);
            ShootSteps(studio, BoosterKind.Brush.FreeLevel);
        }),
        .. Enumerable.Range(1, LastLevel)
            .Where(level => ContentPack.Default.FindText(GameGuideManage.PathOf(level)) is not null)
            .Select(level => new Exhibit($"guide-level-{level}", studio => ShootSteps(studio, level))),
    ];

    private static void ShootSteps(Studio studio, int level)
    {
        // The player has won the levels before this one, so level 1 starts with none won.
        var host = new ReturningPlayer(level - 1).Start(studio.Host, ApplicationManager.GameScene);
        new GuideFollower(host).Follow(step =>
        {
            // The sliding finger comes and goes; this catches it on its second way.
            host.Run(GameGuideManage.Instance.CurrentStep!.guideType == GuideType.Swap ? 0.85f : 0.35f);
            studio.Shoot($"step{step}");
        }).ForEach(Logger.Error);
    }
}
