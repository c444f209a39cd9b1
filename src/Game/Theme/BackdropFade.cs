namespace Sugarsail.Game;

/// <summary>Fades a backdrop in. One that takes over from another carries on from it, so that the screen doesn't blink.</summary>
public sealed class BackdropFade : FadeIn
{
    private const int HandoverFrames = 2;

    private static LastSeen Last => Stage.State<LastSeen>();

    protected override void OnEnabled() => Node.Opacity = Time.Frame - Last.Frame <= HandoverFrames ? Last.Opacity : 0;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        (Last.Frame, Last.Opacity) = (Time.Frame, Node.Opacity);
    }

    private sealed class LastSeen
    {
        public long Frame;
        public float Opacity;
    }
}
