namespace Sugarsail.Game;

/// <summary>Fades a dim in. One that takes over from another carries on from its depth, so that the screen doesn't blink.</summary>
public sealed class BackdropFade(Graphic dim) : FadeIn
{
    private const int HandoverFrames = 2;

    private static LastDim Last => Stage.State<LastDim>();

    protected override void OnEnabled()
    {
        float depth = Time.Frame - Last.Frame <= HandoverFrames ? Last.Depth : 0;
        Node.Opacity = depth < dim.Alpha ? depth / dim.Alpha : 1;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        (Last.Frame, Last.Depth) = (Time.Frame, Node.Opacity * dim.Alpha);
    }

    private sealed class LastDim
    {
        public long Frame;
        public float Depth;
    }
}
