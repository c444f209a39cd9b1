namespace Sugarsail.Game;

public sealed partial class LevelSceneFX
{
    /// <summary>The types of <see cref="GiveProps"/>: icons on the map itself, and icons in a window.</summary>
    public const int MapIcons = 1, WindowIcons = 2;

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
        var (template, parent) = onMap ? (MapEffects.MapIcon, fxParent) : (MapEffects.WindowIcon, window);
        var icon = Launch(template, place, RewardIconFlight.StartScale, parent);
        icon.Get<Canvas>().Order = SortingOrder.AboveWindows + order;
        var image = icon.FindInChildren<Image>()!;
        image.Sprite = Resources.Sprite(Icons.Reward(rewardID));
        image.SetNativeSize();
        Launch(WinEffects.RewardLight, place, scale: 1).Destroy(MapEffects.BurstSeconds);
        StartRoutine(RewardIconFlight.Fly(icon, end, IconSpeed, landed: () =>
        {
            AudioPlayManager.PlaySFX2D(AudioKey.ui_item_bag, nowPlay: true);
            if (onMap)
                LevelSceneEvent.Instance.PropReward();
            else
                MapEffects.Burst(WinEffects.RewardLanding, end);
        }));
    }
}
