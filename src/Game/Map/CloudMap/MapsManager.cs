namespace Sugarsail.Game;

/// <summary>Another kind of level map: islands in the clouds, which come nearer as it scrolls. It is inert until built.</summary>
public sealed partial class MapsManager : Component
{
    private const int mapSliceCount = 10;
    private const int spacing = 1100;
    private const int offsetLength = 50;
    private const int PictureCount = 3;
    private const int FrontOrder = 60;
    private const int OrderStep = 5;

    /// <summary>From this slice on, the background comes nearer too.</summary>
    private const int FirstZoomingSlice = 8;

    /// <summary>What the position curve's values are measured in.</summary>
    private const float LiftUnit = 1000;

    public static MapsManager? Instance => Slot<MapsManager>.Value;

    /// <summary>From the nearest to the closing one.</summary>
    public List<Node> panels { get; } = [];

    public List<MapBtn> buttons { get; } = [];

    public bool isInit { get; private set; }

    /// <summary>The slice at the view's position.</summary>
    public int currentMap { get; private set; }

    /// <summary>How far the view is into that slice.</summary>
    public float currentValue { get; private set; }

    public void InitMap()
    {
        panels.ForEach(panel => panel.Destroy());
        panels.Clear();
        buttons.Clear();
        for (int slice = 0; slice < mapSliceCount; slice++)
        {
            var panel = AddPanel(mapObj, picture: slice % PictureCount + 1);
            for (int number = ButtonPlaces.Length; number > 0; number--)
            {
                var button = new MapBtn();
                panel.Child("Button" + Invariant.Text(number)).With(button).Clickable(button.OnClick);
                buttons.Add(button);
                button.SetText(buttons.Count);
            }
        }
        AddPanel(mapEndObj, picture: 1);

        viewRootTrans.Size = viewRootTrans.Size with { Y = Node.Size.Y + spacing * (panels.Count - 2) + 2 * offsetLength };
        isInit = true;
        UpMap();
    }

    /// <summary>Puts the panels into perspective for the present scroll position.</summary>
    public void UpMap()
    {
        if (!isInit)
            return;

        float travelled = -viewRootTrans.Y - offsetLength;
        for (int index = 0; index < panels.Count; index++)
        {
            // 1 where a panel passes under the viewer, and 0.1 where it appears in the distance.
            float nearness = 1 - 0.25f * (index + 1 - travelled / spacing);
            var panel = panels[index];
            panel.Active = nearness is >= 0.1f and <= 1;
            if (!panel.Active)
                continue;

            panel.Scaled(scaleCurve.Evaluate(nearness));
            panel.Y = Math.Abs(viewRootTrans.Y) + positionCurve.Evaluate(nearness) * LiftUnit;
        }

        (currentMap, currentValue) = ((int)travelled / spacing, travelled % spacing);
        foreach (var layer in mapBgList)
            layer.Scaled(1 + 0.2f * Math.Max(0, travelled / spacing - FirstZoomingSlice));
    }

    protected override void OnCreated() => Slot<MapsManager>.Value = this;

    private Node AddPanel(Template template, int picture)
    {
        var panel = template.Instantiate(cloudsRootTrans).At(0, offsetLength + spacing * panels.Count);
        int order = FrontOrder - OrderStep * panels.Count;
        panel.Get<Canvas>().Order = order;
        panel.Child("BtnCanvas").Get<Canvas>().Order = order + 1;
        panel.Child("bg").Get<Image>().Sprite = ResourceManager.Load<Sprite>("LevelScene/Map/Bg_Clip" + Invariant.Text(picture));
        panels.Add(panel);
        return panel;
    }
}
