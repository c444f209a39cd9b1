/*
 * Runs a dialogue as a routine that the buttons steer through two flags. Init resets the box,
 * parses the rows and starts TalkProcess, which opens the bars, hands each line to ShowLine and
 * then polls bToNext and bCloseTalk every frame. Both sides are told the same speaker, so a side
 * whose cast lacks that name shows listeners only.
 */
namespace Sugarsail.Game;

/// <summary>Plays a dialogue: portraits on either side, and one line after another in the box below them.</summary>
public sealed partial class MissionTalk : Component
{
    private const float OpeningSeconds = 0.5f;
    private const float TurnSeconds = 0.2f;
    private const float LeavingSeconds = 0.15f;
    private const float TallTopBarHeight = 550;

    private readonly List<RoseContent> vecTalkContent = [];
    private bool bToNext;
    private bool bCloseTalk;

    /// <summary>Plays rows of <see cref="DataPlotTalk"/>, joined by "*", and calls back when the closing animation is over.</summary>
    public void Init(string talkIDs, Action? funOver)
    {
        // Has to come first: it stops a routine that may still be enumerating vecTalkContent,
        // which would throw once the list is changed. The funOver of a dialogue stopped this way
        // is not called.
        InitWidget();
        vecTalkContent.Clear();
        // "12**13" gives the rows 12 and 13. An empty string gives none, and then the bars still
        // open, the closing still runs and funOver is called.
        vecTalkContent.AddRange(talkIDs.Split('*', StringSplitOptions.RemoveEmptyEntries).Select(ParseTalk));
        StartRoutine(TalkProcess(funOver));
    }

    public void OnNextCB() => bToNext = true;

    public void OnSkipClickCB() => bCloseTalk = true;

    protected override void OnCreated()
    {
        if (GameEntry.GetFullWindow())
            objTop.Size = objTop.Size with { Y = TallTopBarHeight };
    }

    /// <summary>Puts the bars just outside the screen, and clears away whatever the last dialogue left.</summary>
    private void InitWidget()
    {
        StopRoutines();
        Node[] parts = [objBlackDown, objTop, objLabel, objLeftNameLabel, objRightNameLabel, .. objLeftRose, .. objRightRose];
        foreach (var node in parts)
        {
            node.KillTweens();
            node.Active = false;
        }
        objBlackDown.Y = -objBlackDown.Size.Y;
        objTop.Y = objTop.Size.Y;
        // ShowLine's pop may have been killed halfway, at a scale below 1.
        objLabel.Scale = Vector2.One;
        txtContent.Value = "";
    }

    private IEnumerable<Wait> TalkProcess(Action? funOver)
    {
        Open();
        yield return Wait.Seconds(OpeningSeconds);
        // Presses made during the opening are dropped, so they cannot pass the first line or skip
        // the dialogue.
        bToNext = bCloseTalk = false;

        foreach (var (index, line) in vecTalkContent.Index())
        {
            ShowLine(line, isFirst: index == 0);
            while (!bToNext && !bCloseTalk)
                yield return Wait.NextFrame;

            txtContent.Value = "";
            bToNext = false;
            if (bCloseTalk)
                break;
            yield return Wait.NextFrame;
        }

        left.Leave();
        right.Leave();
        yield return Wait.Seconds(LeavingSeconds);
        objBlackDown.MoveYTo(-objBlackDown.Size.Y, 0.3f);
        // Outlasts the bar's move of 0.3 seconds, so the bar is outside before funOver runs, which
        // may close the window.
        yield return Wait.Seconds(0.35f);
        funOver?.Invoke();
    }

    private void Open()
    {
        objBlackDown.Active = objLabel.Active = objTop.Active = true;
        if (vecTalkContent is [var first, ..])
        {
            left.Enter(first.dicLeftRose, first.strTalkRose);
            right.Enter(first.dicRightRose, first.strTalkRose);
        }
        objTop.MoveYTo(0, OpeningSeconds);
        objBlackDown.MoveYTo(0, OpeningSeconds);
    }

    private void ShowLine(RoseContent line, bool isFirst)
    {
        left.Show(line.dicLeftRose, line.strTalkRose, isFirst);
        right.Show(line.dicRightRose, line.strTalkRose, isFirst);

        // Without a speaker both name labels stay hidden; otherwise bTalkDir picks the left one
        // when true and the right one when false.
        bool isSpoken = line.strTalkRose != "";
        objLeftNameLabel.Active = isSpoken && line.bTalkDir;
        objRightNameLabel.Active = isSpoken && !line.bTalkDir;
        if (isSpoken)
            (line.bTalkDir ? objLeftNameLabel : objRightNameLabel).FindInChildren<Text>()!.Value = Plot.NameOf(line.strTalkRose);

        if (!isFirst)
        {
            objLabel.KillTweens();
            objLabel.Scaled(0.95f).ScaleTo(1, TurnSeconds);
        }
        txtContent.Value = line.strTalk;
    }
}
