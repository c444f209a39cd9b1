namespace Sugarsail.Game;

/// <summary>One stored life on the lives page.</summary>
public sealed class LifeBoxItem : Component
{
    /// <summary>Says where the life came from.</summary>
    public Text starInfo = null!;

    public Node iconImage = null!;
    public BoxLife boxLife = null!;

    public void Init(BoxLife life) => (boxLife, starInfo.Value) = (life, life.name);

    public void OnClickGetLife()
    {
        var page = LevelSceneLiveBox.Instance;
        if (UserData.Instance.GetInfiniteLife() || !page.GetCanAdd())
        {
            page.ShowTip();
            return;
        }

        // Out of the box and owed in one save, so that a game killed in between neither loses the life nor keeps it twice.
        RecordManager.Together(() =>
        {
            LevelSceneFX.Instance.GetLife(this);
            UserData.Instance.DelUserBoxLife(boxLife.index);
        });
    }

    internal static Node Build()
    {
        var item = new LifeBoxItem();
        return Theme.Card(530, 124).With(item).Containing(
            Theme.Glow(130).At(-198, 6),
            Theme.Icon(Icons.Heart, 84).At(-198, 6).Keep(out item.iconImage),
            Theme.Number("+1", 28).At(-168, -20),
            Theme.Caption("", 32, 200).Aligned(Anchor.Left).At(-26, 6).Keep(out item.starInfo),
            Theme.Button("领取", item.OnClickGetLife, width: 160, height: 80).Named("claim").At(166, 2));
    }
}
