namespace Sugarsail.Game;

/// <summary>
/// Flies rewards across the map to their counters. Coins, stars, keys and lives are credited as they land, or when the scene
/// or the game ends before that, or at the next opening of the map after the game was killed. Distances are in world units.
/// </summary>
public sealed partial class LevelSceneFX : Component
{
    private const float MaskSeconds = 1.5f;
    private const float LifeSpeed = 6;
    private const string LifeSource = "胜利界面获得";

    public Node fxParent = null!, playBtn = null!, starBox = null!;

    /// <summary>The icons of the coin counter and the lives counter.</summary>
    public Node goldTrs = null!, lifeTrs = null!;

    public static LevelSceneFX Instance => Current!;

    /// <summary>Null in any other scene.</summary>
    public static LevelSceneFX? Current => Slot<LevelSceneFX>.Value;

    /// <summary>What is in the air.</summary>
    public Ledger Owed { get; } = new();

    private static UserData User => UserData.Instance;

    /// <summary>Flies a stored life from its entry on the lives page to the counter.</summary>
    public void GetLife(LifeBoxItem boxItem)
    {
        LevelSceneLiveBox.Instance.AddFlyLife();
        var owed = Owed.Enter(User.OwedLives(LifeSource), 1);
        var (start, end) = (boxItem.iconImage.WorldPosition, lifeTrs.WorldPosition);
        float rise = end.Y - start.Y;
        Vector2[] bends = [new(0.9f, -0.3f), new(1.6f, rise / 5), new(1.2f, rise / 1.5f)];
        Vector2[] path = [start, .. bends.Select(bend => start + bend), end];
        float length = path.Zip(path[1..], Vector2.Distance).Sum();

        var heart = Launch(MapEffects.Life, start, scale: 1);
        heart.FollowInWorld(path, length / LifeSpeed, curved: true).Eased(Ease.InCubic).OnComplete(() =>
        {
            owed.Pay();
            MapEffects.Burst(MapEffects.LifeBurst, lifeTrs);
            heart.Destroy();
            LevelSceneLiveBox.Instance.DelFlyLife();
            AudioPlayManager.PlaySFX2D(AudioKey.ui_life_reward, nowPlay: true);
        });
    }

    /// <summary>Gives the map back to the player after a moment, and then asks for a rating if so told.</summary>
    public IEnumerable<Wait> CloseMaskWindow(bool openRateUs)
    {
        yield return Wait.Seconds(MaskSeconds);
        InputMask.Lower();
        if (!openRateUs)
            yield break;

        AliyunLog.Instance.EventLog(EMEventType.rateus, EMEventState.popup);
        if (App.Platform == Platform.IPhone)
        {
            User.SetRateUs();
            IOSManager.Instance?.GoToCommnet();
        }
        else
        {
            UIManager.OpenUIWindow<RateUsWindow>();
        }
    }

    /// <summary>The bounce of a counter that something lands on.</summary>
    public void PlayScale(Node trs) => trs.ScaleThrough((0.8f, 0.02f), (1.04f, 0.02f), (0.92f, 0.02f), (1, 0.05f));

    protected override void OnCreated() => Slot<LevelSceneFX>.Value = this;

    protected override void OnQuit() => Owed.PayAll();

    protected override void OnDestroyed() => Owed.PayAll();

    private static float SecondsTo(Node flyer, Node end, float speed) =>
        Vector2.Distance(flyer.WorldPosition, end.WorldPosition) / speed;

    /// <summary>The last stretch of a star or a key, on which it shrinks and turns over <paramref name="shrinkSeconds"/>.</summary>
    private static Tween Dive(Node flyer, Node end, float seconds, float scale, float tilt, float shrinkSeconds)
    {
        flyer.ScaleTo(scale, shrinkSeconds).Eased(Ease.InCubic);
        flyer.RotateTo(tilt, shrinkSeconds / 2).Eased(Ease.InCubic);
        return flyer.MoveWorldTo(end.WorldPosition, seconds).Eased(Ease.InCubic);
    }

    private Node Launch(string path, Vector2 from, float scale, Node? parent = null)
    {
        var flyer = GameObjectManager.CreateGameObject(path, parent ?? fxParent).Scaled(scale);
        flyer.WorldPosition = from;
        return flyer;
    }
}
