namespace Sugarsail.Workshop;

/// <summary>Goes through a level's tutorial with the pointer, as a player would: it follows the finger and presses continue.</summary>
internal sealed class GuideFollower(HeadlessHost host)
{
    /// <summary>Long enough for the panel and its button to settle.</summary>
    private const float ReadingSeconds = 1.2f;

    /// <summary>Longer than any intro, booster or cascade that a step may wait for.</summary>
    private const float PatienceSeconds = 60;

    private static GameGuideManage Guide => GameGuideManage.Instance;

    private static GameManage Board => GameManage.Instance;

    /// <summary>Plays the tutorial to its end, or up to a step that can't be finished, and returns what is wrong with it.</summary>
    /// <param name="shown">Called with the number of each step, once it can be read.</param>
    /// <param name="swapped">Called for each taught swap, once it has played out.</param>
    public List<string> Follow(Action<int>? shown = null, Action<Swap>? swapped = null)
    {
        List<string> faults = [];
        host.TryRunUntil(() => GameGuide.Instance.guidePanel.Active || GameScene.Instance.isInit, PatienceSeconds);
        while (Guide.CurrentStep is { } step)
        {
            int number = Guide.iStep;
            host.Run(ReadingSeconds);
            host.TryRunUntil(() => Board.CheckNone(false) && !GameSceneProp.Instance.IsInUse, PatienceSeconds);
            shown?.Invoke(number);
            if (step.MarkedCells.Any(IsBehindPanel))
                faults.Add($"Guide step {number}: the panel hides a lit cell.");

            var swap = Perform(step);
            if (!host.TryRunUntil(() => Guide.iStep > number, PatienceSeconds))
                return [.. faults, $"Guide step {number} ({step.guideType}) can't be finished."];
            if (swap is { } made)
                swapped?.Invoke(made);
        }
        return faults;
    }

    private static Vector2 CentreOf((int Row, int Col) cell) =>
        Board.CandyObjParent.ToWorld(GameManage.GetPositionByRowCol(cell.Row, cell.Col));

    private static Vector2 PointOf((int Row, int Col) cell) => Camera.Main.WorldToScreen(CentreOf(cell));

    private static bool IsBehindPanel((int Row, int Col) cell) =>
        GameGuide.Instance.guidePanel is var panel && panel.Rect.Contains(panel.ToLocal(CentreOf(cell)));

    /// <summary>Does what a step asks for, and returns the swap if it asks for one.</summary>
    public Swap? Perform(GuideData step)
    {
        switch (step)
        {
            case { guideType: GuideType.Swap, SwapCells: [var first, var second, ..] }:
                var (from, to) = GameGuide.SlideBetween(first, second);
                host.Drag(PointOf(from), PointOf(to));
                return new Swap(new(from.Row, from.Col), new(to.Row, to.Col));
            case { Booster: { } id }:
                host.Click(GameSceneProp.Instance.ButtonOf(id).Node);
                break;
            case { guideType: GuideType.UseBooster } when step.MarkedCells.Any():
                host.Click(PointOf(step.MarkedCells.First()));
                break;
            case { HasContinueButton: true }:
                host.Click(GameGuide.Instance.guidePanelBtn);
                break;
        }
        return null;
    }
}
