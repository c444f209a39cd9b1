namespace Sugarsail.Game;

/// <summary>Sways its node to and fro about the place where it was laid out.</summary>
/// <param name="reach">How far it strays to either side.</param>
/// <param name="seconds">One whole swing.</param>
/// <param name="phase">Where in the swing it starts, from 0 to 1, so that neighbours don't move as one.</param>
public sealed class Bobber(Vector2 reach, float seconds, float phase = 0) : Component
{
    private Vector2 offset;

    protected override void OnAnimate()
    {
        var next = reach * (float)Math.Sin((Time.Now / seconds + phase) * Math.Tau);
        Node.Position += next - offset;
        offset = next;
    }
}
