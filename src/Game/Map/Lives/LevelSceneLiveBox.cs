namespace Sugarsail.Game;

/// <summary>The lives page, which lists the lives that were stored while the counter was full.</summary>
public sealed class LevelSceneLiveBox : Component
{
    public Template item = null!;

    /// <summary>The parent of the entries.</summary>
    public Node list = null!;

    public Node noLiveItem = null!;
    public NoRoomTip tipText = null!;

    public static LevelSceneLiveBox Instance => Slot<LevelSceneLiveBox>.Value!;

    /// <summary>Lives that have left the box and not reached the counter yet.</summary>
    public int flyLife { get; private set; }

    public List<LifeBoxItem> listBox { get; } = [];

    public void Refresh()
    {
        // Hidden as well, or the list would keep their places until the end of the frame.
        foreach (var entry in listBox)
            entry.Node.Hidden().Destroy();
        listBox.Clear();

        foreach (var life in UserData.Instance.GetUserBoxLife())
        {
            listBox.Add(item.Instantiate(list).Get<LifeBoxItem>());
            listBox[^1].Init(life);
        }
        noLiveItem.Active = listBox.Count == 0;
    }

    public void ReceviceLifeChange(object[] objs) => Refresh();

    public bool GetCanAdd() => UserData.Instance.GetUserLife() + flyLife < UserData.MaxLives;

    public void AddFlyLife() => flyLife++;

    public void DelFlyLife() => flyLife--;

    public void ShowTip() => tipText.Show(startY: 0);

    protected override void OnCreated() => Slot<LevelSceneLiveBox>.Value = this;

    protected override void OnStart()
    {
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, ReceviceLifeChange);
        Refresh();
    }

    protected override void OnDisabled() => GlobalEvent.RemoveEvent(GameEventEnum.LifeChange, ReceviceLifeChange);
}
