namespace Sugarsail.Game;

/// <summary>The cloud map's scroll view, which moves a little faster than the finger.</summary>
public sealed class MapScrollRect : ScrollView
{
    private const float mapSpeed = 1.2f;

    private PointerEvent lastPostion;

    /// <summary>The drag has only just begun.</summary>
    private bool isDraging;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        (lastPostion, isDraging) = (Hurried(pointer), true);
        base.OnBeginDrag(lastPostion);
    }

    /// <summary>The first move is swallowed, so that the map does not jump as the drag takes hold.</summary>
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(isDraging ? lastPostion : Hurried(pointer));
        isDraging = false;
    }

    public override void OnEndDrag(PointerEvent pointer) => base.OnEndDrag(Hurried(pointer));

    protected override void SetContentPosition(Vector2 position)
    {
        base.SetContentPosition(position);
        MapsManager.Instance?.UpMap();
    }

    private static PointerEvent Hurried(PointerEvent pointer) => pointer with { Position = pointer.Position * mapSpeed };
}
