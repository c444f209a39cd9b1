namespace Sugarsail.Game;

/// <summary>One line of a package's contents: infinite lives or a booster, and how much of it.</summary>
public sealed class ShopProp : Component
{
    private const int MinutesPerHour = 60;

    public Image propIcon = null!;
    public Text propNumText = null!;

    public static Template Template { get; } = new("line", Build);

    /// <param name="index">A reward id, as in <see cref="RewardObj"/>.</param>
    /// <param name="num">A count; for infinite lives the minutes, which are shown as half an hour or as whole hours.</param>
    public void InitProp(int index, string num)
    {
        propIcon.Sprite = Resources.Sprite(Icons.Reward(index));
        propNumText.Value = index == RewardObj.InfiniteLives ? Hours(Invariant.ParseInt(num)) : num;
    }

    private static string Hours(int minutes) => minutes == MinutesPerHour / 2 ? "0.5h" : $"{minutes / MinutesPerHour}h";

    private static Node Build()
    {
        var line = new ShopProp();
        return new Node("line", line).Sized(54, 54).Containing(
            Theme.Icon(null, 56).Keep(out line.propIcon),
            Theme.Number("", 25, 58).At(0, -33).Keep(out line.propNumText));
    }
}
