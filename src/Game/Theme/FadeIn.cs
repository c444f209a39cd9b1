namespace Sugarsail.Game;

/// <summary>Fades its node in each time that it is shown. Only the eye waits for it: the node takes the pointer at once.</summary>
public class FadeIn : Component
{
    public const float Seconds = 0.15f;

    protected override void OnEnabled() => Node.Opacity = 0;

    protected override void OnLateUpdate() => Node.Opacity = Math.Min(Node.Opacity + Time.RealDelta / Seconds, 1);
}
