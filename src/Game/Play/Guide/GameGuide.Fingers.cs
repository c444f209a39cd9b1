/*
 * Puts pointing fingers on the board or the interface for a tutorial step and keeps a sliding one
 * in motion. A slide repeats as a chain: SlideAfter waits, moves the finger, and on arrival starts
 * itself again. The fingers list controls that chain, since a finger that is no longer in it isn't
 * moved again, and HidePanel empties it through RemoveFingers.
 */
namespace Sugarsail.Game;

// "Shou zhi" is a finger, "dian ji" a tap.
public sealed partial class GameGuide
{
    private const float SlidePauseSeconds = 0.8f;

    public readonly Template shouZhiObj = new("finger", GuideFinger.BuildForBoard);
    public readonly Template shouZhiUIObj = new("finger", GuideFinger.BuildForInterface);

    private readonly List<Node> fingers = [];

    /// <summary>The finger that was shown last, while it is there.</summary>
    public Node? shouzhi => fingers.LastOrDefault();

    /// <summary>The way that the finger goes between two cells: downwards, or to the right.</summary>
    public static ((int Row, int Col) From, (int Row, int Col) To) SlideBetween((int Row, int Col) a, (int Row, int Col) b) =>
        (a.Row == b.Row ? a.Col <= b.Col : a.Row > b.Row) ? (a, b) : (b, a);

    /// <summary>Slides a finger between the first two cells, again and again.</summary>
    public void ShowShouZhi(IReadOnlyList<(int Row, int Col)> pos)
    {
        if (pos is not [var first, var second, ..])
            return;

        // SwapCells lists the bottom row first, so (2, 4) and (3, 4) are turned round here and the
        // finger slides down from row 3.
        var (from, to) = SlideBetween(first, second);
        var start = GameManage.GetPositionByRowCol(from.Row, from.Col) + GuideFinger.SlideOffset;
        var end = GameManage.GetPositionByRowCol(to.Row, to.Col) + GuideFinger.SlideOffset;
        var finger = AddFinger(shouZhiObj, GameManage.Instance.GuideObjParent);
        finger.Position = start;
        GuideFinger.Play(finger, GuideFinger.Slide);
        StartRoutine(SlideAfter(0.01f, finger, start, end));
    }

    /// <param name="pos">In the world.</param>
    public void ShowShouZhiDianjiUI(Vector2 pos) =>
        AddFinger(shouZhiUIObj, guidePanel.Parent!).WorldPosition = pos + GuideFinger.TapOffset;

    /// <param name="pos">On the board.</param>
    public void ShowShouZhiDianji(Vector2 pos)
    {
        var finger = AddFinger(shouZhiObj, GameManage.Instance.GuideObjParent);
        finger.Position = pos + GuideFinger.TapOffset;
        GuideFinger.Play(finger, GuideFinger.Tap);
    }

    private IEnumerable<Wait> SlideAfter(float delay, Node finger, Vector2 start, Vector2 end)
    {
        yield return Wait.Seconds(delay);
        // RemoveFingers may have run during the wait, and then the finger is destroyed and the
        // chain must end.
        if (!fingers.Contains(finger))
            yield break;

        GuideFinger.Play(finger, GuideFinger.Slide);
        finger.Position = start;
        finger.MoveTo(end, GuideFinger.SlideSeconds).OnComplete(() =>
        {
            // The 0.8 s pause outlasts the 0.4 s leaving clip, so the finger has faded out before
            // it jumps back to the start.
            StartRoutine(SlideAfter(SlidePauseSeconds, finger, start, end));
            GuideFinger.Play(finger, GuideFinger.Leave);
        });
    }

    private Node AddFinger(Template template, Node parent)
    {
        fingers.Add(template.Instantiate(parent));
        return fingers[^1];
    }

    private void RemoveFingers()
    {
        foreach (var finger in fingers)
        {
            // A slide still under way would go on moving a destroyed node.
            finger.KillTweens();
            finger.Destroy();
        }
        fingers.Clear();
    }
}
