namespace Sugarsail.Game;

/// <summary>Swells its node from a drop to full size when it appears.</summary>
public sealed class GrowIn : Component
{
    private const float Seconds = 0.3f;

    protected override void OnCreated()
    {
        if (Stage.Current.IsDrawn)
            Node.Scaled(0.2f).ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
