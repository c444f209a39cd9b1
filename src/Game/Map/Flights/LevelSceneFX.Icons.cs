namespace Sugarsail.Game;

public sealed partial class LevelSceneFX
{
    /// <summary>The type of <see cref="GiveProps"/> for the map itself. Any other is for a window.</summary>
    public const int MapIcons = 1;

    private const float IconSpeed = 10;

    /// <summary>When and where each icon appears. The first lies in front.</summary>
    private static readonly (float Delay, Vector2 Place, int Order)[] IconEntrances =
    [
        (0.01f, new(0, 0), 100),
        (0.15f, new(-0.5f, 0.5f), 99),
        (0.3f, new(0.5f, 0.8f), 98),
        (0.45f, new(-0.5f, 1.2f), 97),
    ];

    /// <summary>Flies the icons of the first four rewards. It credits nothing.</summary>
    /// <param name="endObj">Where they land; null for the play button.</param>
    /// <param name="_fxParent">The parent of a window's icons.</param>
    public void GiveProps(List<RewardObj> reward, int type, Node? endObj, Node? _fxParent)
    {
        var end = endObj is { IsDestroyed: false } ? endObj : playBtn;
        InputMask.Raise();
        foreach (var (index, shown) in reward.Take(IconEntrances.Length).Index())
            StartRoutine(FlyIcon(shown.rewardID, index, type == MapIcons, end, _fxParent));
        StartRoutine(CloseMaskWindow(openRateUs: false));
    }

    private IEnumerable<Wait> FlyIcon(int rewardID, int index, bool onMap, Node end, Node? window)
    {
        var (delay, place, order) = IconEntrances[index];
        yield return Wait.Seconds(delay);

        AudioPlayManager.PlaySFX2D(AudioKey.ui_item_reward, nowPlay: true);
        var icon = onMap ? Launch(MapEffects.MapIcon, place, scale: 0.3f) : Launch(MapEffects.WindowIcon, place, scale: 0.3f, window);
        icon.Get<Canvas>().Order = SortingOrder.AboveWindows + order;
        var image = icon.FindInChildren<Image>()!;
        image.Sprite = Resources.Sprite(Icons.Reward(rewardID));
        image.SetNativeSize();
        Bounce(icon, (1.44f, 0.15f), (1.08f, 0.12f), (1.32f, 0.1f), (1.2f, 0.1f));
        Launch(WinEffects.RewardLight, place, scale: 1).Destroy(MapEffects.BurstSeconds);
        yield return Wait.Seconds(0.67f);

        float seconds = SecondsTo(icon, end, IconSpeed);
        icon.MoveWorldTo(place + new Vector2(0, 0.5f), 0.2f);
        icon.ScaleTo(1.44f, 0.2f + seconds / 2);
        yield return Wait.Seconds(0.2f);

        icon.ScaleTo(0.48f, seconds / 2).Delayed(seconds / 2).Eased(Ease.InCubic);
        icon.MoveWorldTo(end.WorldPosition, seconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            AudioPlayManager.PlaySFX2D(AudioKey.ui_item_bag, nowPlay: true);
            if (onMap)
                LevelSceneEvent.Instance.PropReward();
            else
                MapEffects.Burst(WinEffects.RewardLanding, end);
            icon.Destroy();
        });
    }
}
