using Sugarsail.Game;
using Sugarsail.Workshop;

namespace Sugarsail.Desktop.Tests;

/// <summary>
/// Looks over a new player's shoulder in the real game and prints what to do next: a stroke "x y x y" in window pixels, from
/// the press to the release. It touches nothing itself.
/// </summary>
internal sealed class Coach : Component
{
    public const string Switch = "coached";
    public const string Won = "won";

    /// <summary>Printed once the map has opened and given the player its buttons.</summary>
    public const string OnMap = "map";

    private const float ThinkingSeconds = 0.7f;

    private readonly Bot bot = new(seed: 1);

    private static CandyGameManage Board => CandyGameManage.InstanceManage;

    public static GameDefinition Define()
    {
        SugarsailGame.Definition.AddStartUpHook(() =>
        {
            // The program also warms up in games that nobody sees.
            if (Stage.Current.Host is not HeadlessHost)
                new Node(nameof(Coach)).MakePersistent().Add(new Coach());
        });
        return SugarsailGame.Definition;
    }

    protected override void OnStart()
    {
        StartRoutine(Advise());
        StartRoutine(WatchForMap());
    }

    private static IEnumerable<Wait> WatchForMap()
    {
        while (LevelScene.Current is not { initEnd: true })
            yield return Wait.NextFrame;
        Console.WriteLine(OnMap);
    }

    private static (Vector2, Vector2)? Click(Node? node) =>
        node is { IsActiveInScene: true } && HeadlessHost.CanPress(node) ? (HeadlessHost.PointOf(node), HeadlessHost.PointOf(node)) : null;

    private static (Vector2, Vector2) Drag((int Row, int Col) from, (int Row, int Col) to) =>
        (HeadlessHost.PointOf(Board.GetCandy(from.Row, from.Col)!.Node), HeadlessHost.PointOf(Board.GetCandy(to.Row, to.Col)!.Node));

    private IEnumerable<Wait> Advise()
    {
        while (UIManager.GetUI<WinWindow>() is null)
        {
            yield return Wait.Seconds(ThinkingSeconds);
            if (NextStroke() is var (from, to))
            {
                Console.WriteLine($"{from.X:0} {Screen.Height - from.Y:0} {to.X:0} {Screen.Height - to.Y:0}");
                while (!Input.PointerReleased)
                    yield return Wait.NextFrame;
            }
        }
        Console.WriteLine(Won);
    }

    private (Vector2, Vector2)? NextStroke()
    {
        if (Scenes.Find<LoadLevelScene>() is { IsSkip: false })
            return Click(Scenes.FindAll<ButtonAnimation>().FirstOrDefault(button => button.Node.FindInParents<UIWindowBase>() is null)?.Node);

        // Should the level be lost, the offer is declined and the level tried again.
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { } window)
            return window is WinWindow ? null : Click(window.Node.Find("agree") ?? window.Node.Find("play") ?? window.Node.Find("close"));

        if (GameScene.Current is not { isWin: false } || !Board.isInitGame || !Board.CheckNone(false))
            return null;

        return GameGuideManage.Instance.CurrentStep switch
        {
            { guideType: GuideType.Swap, SwapCells: [var first, var second, ..] } => Drag(first, second),
            not null => Click(GameGuide.Instance.guidePanelBtn),
            null => bot.Choose(new BoardView(Board)) is var (from, to) ? Drag((from.Row, from.Col), (to.Row, to.Col)) : null,
        };
    }
}
