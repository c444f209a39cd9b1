namespace Sugarsail.Game;

/// <summary>
/// The pulse and the nudge of a hinted piece's picture. A board that is left alone repeats its hint for ever, so these are
/// not tweens, which would leave garbage every time.
/// </summary>
internal sealed class HintGesture(SpriteRenderer sprite, Node glow) : Component
{
    private const float StepSeconds = 0.2f;

    // The values between which each step eases.
    private static readonly float[] Sizes = [1, 1.2f, 0.95f, 1.1f, 1];
    private static readonly float[] Reaches = [0, 1, 0, 1, 0];
    private static readonly float[] Glows = [0, 1, 1, 1, 0];

    private float elapsed;
    private Vector2? nudge;

    public void Pulse()
    {
        (elapsed, nudge, glow.Opacity) = (0, null, 0);
        Enabled = glow.Active = true;
    }

    /// <summary>Pulses, and leans twice by an offset, drawn at a sorting order meanwhile.</summary>
    public void Nudge(Vector2 offset, int order)
    {
        Pulse();
        (nudge, sprite.Order) = (offset, order);
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        float steps = Math.Min(elapsed / StepSeconds, Sizes.Length - 1);
        Node.Scale = new Vector2(At(Sizes, steps));
        glow.Opacity = At(Glows, steps);
        if (nudge is { } offset)
            Node.Position = offset * At(Reaches, steps);
        if (steps < Sizes.Length - 1)
            return;

        Enabled = glow.Active = false;
        if (nudge is not null)
            sprite.Order = BoardOrder.Piece;
    }

    private static float At(float[] values, float steps)
    {
        int step = Math.Min((int)steps, values.Length - 2);
        return float.Lerp(values[step], values[step + 1], Ease.OutQuad.Apply(steps - step));
    }
}
