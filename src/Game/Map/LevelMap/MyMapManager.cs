namespace Sugarsail.Game;

/// <summary>The map page: one island with its 60 levels, and the gull over the current one.</summary>
public sealed partial class MyMapManager : Component
{
    /// <summary>The x on the island at which the view is leftmost, and the distance over which it crosses over.</summary>
    public const float HorizontalWidth = 100, maxHorizontal = 800;

    private const int Levels = Island.PointCount;
    private const float TakeOffDelay = 1;
    private const float FlightSeconds = 2;
    private const float BurstSeconds = 2;

    /// <summary>The share of the screen by which the view hangs back at an island's first level; none is left at its last.</summary>
    private const float LookBack = 0.1f;

    /// <summary>How far the island can be pulled past its ends, as a share of the scroll range.</summary>
    private const float Overscroll = 0.01f;

    /// <summary>A level for the next build to show as the current one; negative for the player's own.</summary>
    public int SelectLevelID = -1;

    public IslandPicture mapBgImg = null!;
    public Node mapBtnParent = null!, birdRtf = null!;
    public Template mapBtnPrefab = null!, objNewLevelEffect = null!;
    public Rig skeletonGraphic = null!;
    public MyMapScrollRect scrollRect = null!;

    /// <summary>The ripples around the current level.</summary>
    private Node halo = null!;

    public static MyMapManager Instance => Slot<MyMapManager>.Value!;

    public static Vector2 birdPosOffset => new(0, 30);

    public List<MapItem> itemList { get; } = [];

    public MapItem currentItem { get; private set; } = null!;

    /// <summary>From the island's first level up to its last.</summary>
    public float VerticalHeight { get; private set; }

    /// <summary>The scroll position of the current level, above which the view does not stay.</summary>
    public float maxVertical { get; private set; }

    public void InitMap()
    {
        int current = Math.Clamp(SelectLevelID >= 0 ? SelectLevelID : UserData.Instance.GetUserLevel() + 1, 1, UserData.MaxLevel);
        SelectLevelID = -1;
        var (page, index) = Math.DivRem(current - 1, Levels);
        int island = page % Island.All.Count;
        mapBgImg.Show(island);
        mapBgImg.Node.Scaled(Math.Max(1, Screen.CanvasSize.X / IslandPicture.Size.X));

        for (int k = 0; k < Levels; k++)
        {
            if (k == itemList.Count)
                itemList.Add(mapBtnPrefab.Instantiate(mapBtnParent).Get<MapItem>());
            itemList[k].Node.Name = "mapBtn" + Invariant.Text(island * Levels + k + 1);
            itemList[k].Node.Position = Island.Point(island, k);
            Show(itemList[k], page * Levels + k + 1, reached: k <= index);
        }

        currentItem = itemList[index];
        PlaceView(index);
        PlaceBird(index);
    }

    /// <summary>Flies the gull on to the current level, with the view following, and opens that level.</summary>
    public IEnumerable<Wait> MoveBird()
    {
        yield return Wait.Seconds(TakeOffDelay);
        birdRtf.MoveTo(currentItem.Node.Position + birdPosOffset, FlightSeconds);
        skeletonGraphic.Play(GullRig.Fly, loop: true);
        for (float left = FlightSeconds; left > 0; left -= Time.Delta)
        {
            FollowBird();
            scrollRect.VerticalPosition = maxVertical;
            yield return Wait.NextFrame;
        }

        FollowBird();
        Show(currentItem, currentItem.levelID, reached: true);
        halo.Active = true;
        var burst = objNewLevelEffect.Instantiate(birdRtf.Parent);
        burst.WorldPosition = currentItem.Node.WorldPosition;
        burst.Child("kuosan_lizi").Scaled(MapItem.IsSmall(currentItem.levelID) ? 40 : 50);
        burst.Destroy(BurstSeconds);
    }

    /// <summary>For every move of the scroll view.</summary>
    public void OnValaueChange()
    {
        if (scrollRect.VerticalPosition is < -Overscroll or > 1 + Overscroll)
            scrollRect.VerticalPosition = Math.Clamp(scrollRect.VerticalPosition, -Overscroll, 1 + Overscroll);
    }

    protected override void OnCreated() => Slot<MyMapManager>.Value = this;

    protected override void OnStart() => InitMap();

    private static void Show(MapItem item, int level, bool reached) => item.Init(level, MapItem.IsSmall(level), reached);

    private void PlaceView(int index)
    {
        float firstY = itemList[0].Node.Y;
        VerticalHeight = Math.Abs(itemList[^1].Node.Y - firstY);
        float height = currentItem.Node.Y - firstY - LookBack * Screen.Height * (Levels - index) / Levels;
        // Below 0, the spring to this limit and the spring at the island's end would pull against each other for ever.
        scrollRect.VerticalPosition = maxVertical = Math.Max(height / VerticalHeight, 0);
    }

    private void PlaceBird(int index)
    {
        bool flies = UserData.Instance.isFromWin && index > 0;
        UserData.Instance.isFromWin = false;
        int perch = flies ? index - 1 : index;
        birdRtf.Position = itemList[perch].Node.Position + birdPosOffset;
        birdRtf.Scale = new Vector2(itemList[Math.Min(perch + 1, Levels - 1)].Node.X < birdRtf.X ? -1 : 1, 1);
        birdRtf.BringToFront();
        (halo.Position, halo.Active) = (currentItem.Node.Position, !flies);
        FollowBird();

        if (flies)
        {
            Show(currentItem, currentItem.levelID, reached: false);
            StartRoutine(MoveBird());
        }
        else if (index == 0)
        {
            skeletonGraphic.Play(GullRig.Stand, completed: () => skeletonGraphic.Play(GullRig.Fly, loop: true));
        }
    }

    private void FollowBird() => scrollRect.HorizontalPosition = Math.Clamp((birdRtf.X - HorizontalWidth) / maxHorizontal, 0, 1);
}
