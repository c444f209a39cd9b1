namespace Sugarsail.Game;

/// <summary>How a reward's icon moves, on the map and in the win window: it pops up, hangs, hops, and dives to a button.</summary>
internal static class RewardIconFlight
{
    public const float StartScale = 0.3f;

    private const float HangSeconds = 0.67f;
    private const float HopSeconds = 0.2f;

    /// <summary>The icon is destroyed as it lands.</summary>
    /// <param name="speed">Of the dive, in world units a second.</param>
    public static IEnumerable<Wait> Fly(Node icon, Node end, float speed, Action landed)
    {
        icon.ScaleThrough((1.44f, 0.15f), (1.08f, 0.12f), (1.32f, 0.1f), (1.2f, 0.1f));
        yield return Wait.Seconds(HangSeconds);

        float seconds = Vector2.Distance(icon.WorldPosition, end.WorldPosition) / speed;
        icon.MoveWorldTo(icon.WorldPosition + new Vector2(0, 0.5f), HopSeconds);
        icon.ScaleTo(1.44f, HopSeconds + seconds / 2);
        yield return Wait.Seconds(HopSeconds);

        icon.ScaleTo(0.48f, seconds / 2).Delayed(seconds / 2).Eased(Ease.InCubic);
        icon.MoveWorldTo(end.WorldPosition, seconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            landed();
            icon.Destroy();
        });
    }
}
