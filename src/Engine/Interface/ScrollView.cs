namespace Sugarsail.Engine;

public enum ScrollMovement
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// Lets the player drag <see cref="Content"/>, a child of this node, within this node's rectangle. Add a
/// <see cref="RectClip"/> to cut it off there. Of nested views, the one whose axis matches the drag takes it.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    private const float SpringSeconds = 0.1f;

    /// <summary>The share of its speed that flung content still has after a second.</summary>
    private const float SpeedKept = 0.135f;

    private const float RestingSpeed = 1;

    private Vector2 velocity;
    private Vector2 pointerStart;
    private Vector2 lastPosition;
    private bool isDragging;

    /// <summary>The content has moved since the last frame.</summary>
    public event Action? Scrolled;

    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>0 with the content's left edge in view, 1 with its right.</summary>
    public float HorizontalPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 with the content's bottom in view, 1 with its top.</summary>
    public float VerticalPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The content's position when the drag began.</summary>
    protected Vector2 ContentStart { get; private set; }

    /// <summary>The content in this node's space, grown about its pivot to at least the size of the view.</summary>
    protected Rect ContentBounds
    {
        get
        {
            var size = Vector2.Max(Content.Rect.Size * Content.Scale, Node.Rect.Size);
            var min = Content.LocalPosition - size * Content.Pivot;
            return new Rect(min, min + size);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How far content that is pulled <paramref name="overshoot"/> past its end gives way.</summary>
    public static float Rubber(float overshoot, float viewSize) =>
        (1 - 1 / (Math.Abs(overshoot) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(overshoot);

    public void StopMovement() => velocity = Vector2.Zero;

    public virtual bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (pointerStart, ContentStart, velocity, isDragging) = (pointer.In(Node), Content.Position, Vector2.Zero, true);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        var target = ContentStart + pointer.In(Node) - pointerStart;
        var correction = EdgeCorrection(target - Content.Position);
        target += correction;
        if (Movement == ScrollMovement.Elastic)
            target -= new Vector2(Rubber(correction.X, Node.Rect.Width), Rubber(correction.Y, Node.Rect.Height));
        SetContentPosition(target);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isDragging = false;

    /// <summary>Moves the content, along the scrolling axes only.</summary>
    protected virtual void SetContentPosition(Vector2 position) => Content.Position += (position - Content.Position) * Axes;

    /// <summary>What must be added to a move of the content for it to still cover the view.</summary>
    protected Vector2 EdgeCorrection(Vector2 move)
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var (view, content) = (Node.Rect, ContentBounds);
        var gapBefore = Vector2.Min(view.Min - (content.Min + move), Vector2.Zero);
        var gapAfter = Vector2.Max(view.Max - (content.Max + move), Vector2.Zero);
        return (gapBefore + gapAfter) * Axes;
    }

    protected override void OnDisabled() => (isDragging, velocity) = (false, Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        if (isDragging)
            velocity = Vector2.Lerp(velocity, (Content.Position - lastPosition) / Time.RealDelta, 10 * Time.RealDelta);
        else
            Coast();

        if (Content.Position != lastPosition)
        {
            lastPosition = Content.Position;
            Scrolled?.Invoke();
        }
    }

    private void Coast()
    {
        var correction = EdgeCorrection(Vector2.Zero);
        var position = Content.Position;
        for (int axis = 0; axis < 2; axis++)
        {
            float speed = velocity[axis];
            if (Math.Abs(correction[axis]) > 0.01f && Movement == ScrollMovement.Elastic)
            {
                position[axis] = Maths.SmoothDamp(position[axis], position[axis] + correction[axis], ref speed, SpringSeconds, Time.RealDelta);
            }
            else
            {
                speed = Inertia && Math.Abs(speed) > RestingSpeed ? speed * MathF.Pow(SpeedKept, Time.RealDelta) : 0;
                position[axis] += speed * Time.RealDelta;
            }
            velocity[axis] = speed;
        }

        if (Movement == ScrollMovement.Clamped)
            position += EdgeCorrection(position - Content.Position);
        if (position != Content.Position)
            SetContentPosition(position);
    }

    private float GetNormalized(int axis)
    {
        float hidden = (ContentBounds.Size - Node.Rect.Size)[axis];
        return hidden > 0.01f ? (Node.Rect.Min - ContentBounds.Min)[axis] / hidden : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        var (view, content) = (Node.Rect, ContentBounds);
        var position = Content.Position;
        position[axis] += (view.Min - content.Min - (content.Size - view.Size) * value)[axis];
        Content.Position = position;
        velocity[axis] = 0;
    }
}
