/*
 * Stages a tutorial step and moves on once a taught swap has played out. NextStep calls Present,
 * which marks the cells and shows fingers, booster button and panel. After a swap CandyChange
 * starts CheckNextLevel, which polls until the board rests and then calls NextStep; checkNextGuide
 * stays set meanwhile and blocks moves.
 */
namespace Sugarsail.Game;

public sealed partial class GameGuideManage
{
    private const float PollSeconds = 0.05f;

    private static void Present(GuideData step)
    {
        var guide = GameGuide.Instance;
        Board.GuideMask.Active = true;
        GuideManage.Instance.DelGuidObj();
        foreach (var (row, col) in step.MarkedCells)
        {
            GuideManage.Instance.GuidInstantiate(row, col);
            if (step.guideType == GuideType.UseBooster)
                guide.ShowShouZhiDianji(GameManage.GetPositionByRowCol(row, col));
        }

        if (step.guideType == GuideType.Swap)
            guide.ShowShouZhi(step.SwapCells);

        if (step.Booster is { } id)
        {
            var button = GameSceneProp.Instance.ButtonOf(id);
            // UseProp puts the button back to its usual order when the player picks it.
            button.Order = SortingOrder.GuideHighlight;
            guide.ShowShouZhiDianjiUI(button.Node.WorldPosition);
        }

        guide.ShowPanel(step.guideType, step.panelText, step.panelPos, step.HasContinueButton);
    }

    /// <summary>Stages the next step once all that a taught swap set off has come to rest.</summary>
    private IEnumerable<Wait> CheckNextLevel()
    {
        var scene = GameScene.Instance;
        yield return Wait.Seconds(0.1f);
        while (Board.IsBusy)
            yield return Wait.Seconds(PollSeconds);

        // Sets the pieces above the gap falling, so that they don't pass for idle.
        CandyGameManage.InstanceManage.RunFrame();
        while (scene.iTargetMoveNum > 0)
            yield return Wait.Seconds(PollSeconds);

        bool wasIdle;
        do
        {
            // Read before the wait, so one more 0.05 s passes after the pieces are first found
            // idle.
            wasIdle = Board.AllPiecesAreIdle();
            yield return Wait.Seconds(PollSeconds);
        }
        while (!wasIdle);

        // GridCanMove refuses every cell while this is set, even after the last step.
        checkNextGuide = false;
        GuideManage.Instance.DelGuidObj();
        NextStep();
        Logger.Info(" ==== NextStep ==== " + Invariant.Text(scene.iTargetMoveNum));
    }
}
