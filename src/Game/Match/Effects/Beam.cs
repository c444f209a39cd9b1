/*
 * Draws a beam in two phases, split by arrivalTime. Init must run first: it stores both ends,
 * fixes the full width and sends the child node towards the target. OnUpdate then stretches the
 * line to that child each frame, widening it before arrival and thinning it afterwards until the
 * node is destroyed. Arrive runs from a timer and handles the hit itself, for which subclasses
 * supply only the effect.
 */
namespace Sugarsail.Game;

/// <summary>A line from a ball to one of its targets. It thickens as it travels, shakes the target and thins away.</summary>
public abstract class Beam : Component
{
    /// <summary>
    /// Build gives the child this name and Init finds it by the same name.
    /// </summary>
    private const string MovingEnd = "moveObj";
    private const float BaseWidth = 1.2f;
    private const float WidthPerUnit = 0.01f;
    private const float MaxWidth = 1.4f;
    private const float MinWidth = 0.5f;
    private const float StartNarrowing = 0.4f;
    private const float GrowthPerFrame = 0.035f;
    private const float ThinningPerFrame = 0.025f;

    private Node startTrs = null!;
    private Node endTrs = null!;
    private Node obj = null!;
    private LineRenderer? line;
    private double arrivalTime;
    private float width;
    private float nowWidth;
    private bool isRemove;

    public static void Register(GameDefinition game)
    {
        // LaunchBeam creates beams by these paths, so they must be registered before a ball fires.
        game.AddTemplate(EffectPaths.BallBeam, () => Build(new LineAnim(), EffectParts.RainbowBeam));
        game.AddTemplate(EffectPaths.MagicBeam, () => Build(new MQLineAnim(), EffectParts.MagicBeam));
    }

    /// <summary>Starts the beam from a ball to a piece, which it reaches in <paramref name="time"/> seconds.</summary>
    public void Init(Node trs1, Node trs2, float time)
    {
        AudioPlayManager.PlaySFX2D(AudioKey.magic_blast);
        (startTrs, endTrs) = (trs1, trs2);
        obj = Node.Child(MovingEnd);
        line = Node.Get<LineRenderer>();
        line.From = line.To = obj.WorldPosition = trs1.WorldPosition;

        float distance = Vector2.Distance(trs1.WorldPosition, trs2.WorldPosition);
        // Longer beams are thicker: a distance of 10 gives 1.3, and from 20 on the cap of 1.4
        // holds.
        line.Width = width = Math.Min(BaseWidth + distance * WidthPerUnit, MaxWidth);
        // Growth begins 0.4 below full width, and at 0.035 a frame it takes 12 frames to fill up.
        // Being counted in frames, its duration follows the frame rate.
        nowWidth = width - StartNarrowing;
        arrivalTime = Time.Now + time;

        obj.MoveWorldTo(trs2.WorldPosition, time);
        Timer.DelayCallBack(time, Arrive);
    }

    protected abstract void PlayHit(Node anchor);

    protected override void OnUpdate()
    {
        // The line is null until Init has run, so an uninitialised beam does nothing.
        if (isRemove || line is null)
            return;

        bool hasArrived = Time.Now > arrivalTime;
        if (hasArrived)
            line.Width = width -= ThinningPerFrame;
        else
            line.Width = Math.Min(nowWidth += GrowthPerFrame, width);

        // Width shrinks only after arrival and starts at 1.2 or more, so this cannot end a beam in
        // flight. From 1.3 the thinning takes about 32 frames.
        if (width < MinWidth)
        {
            isRemove = true;
            Node.Destroy();
            return;
        }

        // A piece that has gone back to its pool is no longer where it was seen.
        if (hasArrived && endTrs.IsActiveInScene)
            obj.WorldPosition = endTrs.WorldPosition;
        // If the ball is gone, the line keeps its last starting point.
        if (startTrs.IsActiveInScene)
            line.From = startTrs.WorldPosition;
        line.To = obj.WorldPosition;
    }

    private static Node Build(Beam beam, string picture) =>
        new Node(nameof(Beam), beam, new LineRenderer(picture) { Order = BoardOrder.Effects }).Containing(
            new Node(MovingEnd, new SpriteRenderer(EffectParts.Spark) { Order = BoardOrder.Effects, Additive = true }));

    private void Arrive()
    {
        // A target that left the board during the flight gets no shake, hit effect or sound;
        // OnUpdate still thins the beam away.
        if (!endTrs.IsActiveInScene)
            return;

        var target = endTrs.Get<Candy>();
        target.CCShake();
        PlayHit(target.fxParent);
        AudioPlayManager.PlaySFX2D(AudioKey.magic_shake);
    }
}

/// <summary>The colour ball's beam.</summary>
public sealed class LineAnim : Beam
{
    protected override void PlayHit(Node anchor) => EffectManage.Instance.PlayCaiqiuHit(anchor);
}

/// <summary>The magic ball's beam.</summary>
public sealed class MQLineAnim : Beam
{
    protected override void PlayHit(Node anchor) => EffectManage.Instance.PlayMQHit(anchor);
}
