namespace Sugarsail.Game;

/// <summary>The map's scroll view. It outruns the finger, and comes back when it is left above the current level.</summary>
public sealed class MyMapScrollRect : ScrollView
{
    public const float mapSpeed = 1.2f;

    /// <summary>How much of the usual give there is at the island's ends.</summary>
    public const float ElasticNum = 0.2f;

    /// <summary>How much of the edge's resistance is felt above the current level.</summary>
    private const float ResistanceAhead = 0.02f;

    /// <summary>The share of the way back that is covered in each frame.</summary>
    private const float SpringBack = 0.3f;

    private const float CloseEnough = 1e-5f;

    private Vector2 m_PointerStartLocalCursor;
    private bool m_Dragging;

    /// <summary>The drag has only just begun.</summary>
    private bool isDraging;

    private static float Limit => MyMapManager.Instance.maxVertical;

    private bool IsAhead => VerticalPosition > Limit + CloseEnough;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        m_PointerStartLocalCursor = pointer.In(Node);
        m_Dragging = isDraging = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        bool isFirst = isDraging;
        isDraging = false;
        if (isFirst || !m_Dragging)
            return;

        var target = ContentStart + (pointer.In(Node) - m_PointerStartLocalCursor) * mapSpeed;
        float offset = EdgeCorrection(target - Content.Position).Y;
        target.Y += offset * (IsAhead ? ResistanceAhead : 1) - ElasticNum * Rubber(offset, Node.Rect.Height);
        SetContentPosition(target);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        m_Dragging = false;
    }

    /// <summary>Checked in every frame, since a fling can carry the view past the limit long after the release.</summary>
    protected override void OnUpdate()
    {
        if (!m_Dragging && IsAhead)
            VerticalPosition += (Limit - VerticalPosition) * SpringBack;
    }

    protected override void OnDisabled()
    {
        m_Dragging = false;
        base.OnDisabled();
    }

    protected override void SetContentPosition(Vector2 position)
    {
        base.SetContentPosition(position);
        MapsManager.Instance?.UpMap();
    }
}
