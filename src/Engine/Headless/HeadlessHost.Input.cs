namespace Sugarsail.Engine;

// The player's hand. Each verb steps the frames that it takes. Points are in screen pixels.
public sealed partial class HeadlessHost
{
    /// <summary>The middle of a node on the screen.</summary>
    public static Vector2 PointOf(Node node) => Camera.Main.WorldToScreen(node.ToWorld(node.Rect.Center));

    /// <summary>Whether a press on the middle of a node would reach it, rather than something in front of it.</summary>
    public static bool CanPress(Node node)
    {
        var point = PointOf(node);
        var hit = new Rect(Vector2.Zero, Screen.Size).Contains(point) ? HitTest.At(point) : null;
        while (hit is not null && hit != node)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Press(Vector2 point) => Send(new InputEvent(InputKind.PointerPressed, point));

    public void MovePointer(Vector2 point) => Send(new InputEvent(InputKind.PointerMoved, point));

    public void Release(Vector2 point) => Send(new InputEvent(InputKind.PointerReleased, point));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks where the node is. Whatever lies in front of it there gets the click, as it would from a player.</summary>
    public void Click(Node node) => Click(PointOf(node));

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void PressBack() => Send(new InputEvent(InputKind.BackKey));

    public void Type(string text)
    {
        foreach (char character in text)
            Send(new InputEvent(InputKind.Typed, Character: character));
    }

    /// <summary>Sends the game to the background for a while, and brings it back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Stage.SetPaused(true);
        UtcNow += time;
        Stage.SetPaused(false);
    }

    private void Send(InputEvent input)
    {
        Stage.Post(input);
        Step();
    }
}
