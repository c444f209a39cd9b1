namespace Sugarsail.Game;

/// <summary>Settles the scroll view on its node at one of the three pages, after a drag or on request.</summary>
public sealed class LevelScrollView : Component, IDragHandler
{
    public const int m_pageCount = 3;

    /// <summary>From one page to the next, as a share of the scroll range.</summary>
    public const float m_pageAreaSize = 1f / (m_pageCount - 1);

    /// <summary>How many fifths of a page a drag must cover to turn it.</summary>
    public const float m_dragNum = 0.8f;

    private const float SmoothSeconds = 0.12f;
    private const float CloseEnough = 0.001f;

    public ScrollView scrollRect = null!;

    private float scrollMoveSpeed;
    private bool scrollNeedMove;

    public int m_nowPage { get; private set; }

    /// <summary>A guide holds the page where it is.</summary>
    public bool stopMove { get; private set; }

    private float scrollTargetValue => m_pageAreaSize * m_nowPage;

    public void ChangePage(int pageNum, bool isShowAnim)
    {
        if (stopMove)
            return;

        m_nowPage = Math.Clamp(pageNum, 0, m_pageCount - 1);
        (scrollNeedMove, scrollMoveSpeed) = (isShowAnim, 0);
        if (!isShowAnim)
            scrollRect.HorizontalPosition = scrollTargetValue;
        LevelScene.Instance.SelectBtn(m_nowPage);
    }

    public void SetStop(bool stop) => (stopMove, scrollRect.Enabled) = (stop, !stop);

    public void OnBeginDrag(PointerEvent pointer) => scrollNeedMove = false;

    /// <summary>The scroll view gets the same drag, and follows the finger.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        float dragged = scrollRect.HorizontalPosition - scrollTargetValue;
        bool turns = Math.Abs(dragged) >= m_pageAreaSize / 5 * m_dragNum;
        ChangePage(m_nowPage + (turns ? Math.Sign(dragged) : 0), true);
    }

    protected override void OnStart() => ChangePage(LevelScene.MapPage, true);

    protected override void OnUpdate()
    {
        if (stopMove || !scrollNeedMove)
            return;

        float position = scrollRect.HorizontalPosition;
        scrollNeedMove = Math.Abs(position - scrollTargetValue) >= CloseEnough;
        scrollRect.HorizontalPosition = scrollNeedMove
            ? Maths.SmoothDamp(position, scrollTargetValue, ref scrollMoveSpeed, SmoothSeconds, Time.Delta)
            : scrollTargetValue;
    }
}
