namespace Sugarsail.Game;

/// <summary>The map's three first-time guides. Each lifts a chest above a dark mask until the player presses it.</summary>
public sealed class LevelSceneGuid : Component
{
    /// <summary>The sorting order of a chest's icon at rest. Its label lies one above.</summary>
    internal const int ChestOrder = 5;

    internal const int MaskOrder = 12;
    internal const int LiftedChestOrder = 15;

    private const int StarChestGuideLevel = 2;

    public LevelScrollView scrollView = null!;
    public Node starBox = null!, levelBox = null!;
    public Node guidMask = null!, starBoxGuid = null!, levelBoxOpenGuid = null!, starBoxOpenGuid = null!;

    public static LevelSceneGuid Instance => Slot<LevelSceneGuid>.Value!;

    /// <summary>A guide has been started in this scene.</summary>
    public bool isOpen { get; private set; }

    public bool isGuiding { get; private set; }

    private static UserData User => UserData.Instance;

    /// <summary>Introduces the star chest. Like the other two, it tells whether it has started.</summary>
    public bool InitGuid() => User.GetUserLevel() == StarChestGuideLevel && Begin("GameGuid_01", starBox, starBoxGuid);

    public bool LevelBoxOpenGuid() => User.GetCanUseMgicBox() && Begin("GameGuid_02", levelBox, levelBoxOpenGuid);

    public bool StarBoxOpenGuid() => User.CanUseStarBox() && Begin("GameGuid_03", starBox, starBoxOpenGuid);

    /// <summary>Ends the running guide.</summary>
    public void GuidClick()
    {
        if (!isOpen)
            return;

        isGuiding = false;
        scrollView.SetStop(false);
        SetOrder(starBox, ChestOrder);
        SetOrder(levelBox, ChestOrder);
        guidMask.Active = starBoxGuid.Active = levelBoxOpenGuid.Active = starBoxOpenGuid.Active = false;
    }

    protected override void OnCreated() => Slot<LevelSceneGuid>.Value = this;

    private void SetOrder(Node chest, int order)
    {
        chest.Child(chest == starBox ? "StarBox" : "LevelBox").Get<Canvas>().Order = order;
        chest.Child("Image").Get<Canvas>().Order = order + 1;
    }

    private bool Begin(string recordKey, Node chest, Node overlay)
    {
        var shown = new SavedFlag(UserData.Record, recordKey);
        if (shown.Get())
            return false;

        shown.Set();
        isOpen = isGuiding = guidMask.Active = overlay.Active = true;
        SetOrder(chest, LiftedChestOrder);
        // Only the chest ends the guide, so its page must be the one that is held.
        scrollView.ChangePage(LevelScene.MapPage, false);
        scrollView.SetStop(true);
        return true;
    }
}
