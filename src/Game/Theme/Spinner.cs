namespace Sugarsail.Game;

/// <summary>Turns its node clockwise at a steady pace, whatever the game's time scale.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Node.Rotation = (Node.Rotation - degreesPerSecond * Time.RealDelta) % 360;
}
