namespace Sugarsail.Game;

/// <summary>One of the eight things that a level can ask for.</summary>
public sealed class TargetKind
{
    public static readonly TargetKind Honey = new(1, "让蜂蜜铺满棋盘");
    public static readonly TargetKind Penguins = new(2, "救出所有企鹅");
    public static readonly TargetKind Cherries = new(3, "救出所有樱桃");
    public static readonly TargetKind Waffles = new(4, "把华夫饼送到最下面");
    public static readonly TargetKind Bears = new(5, "把小熊接上船");
    public static readonly TargetKind Strawberries = new(6, "摘下蛋糕上的草莓");
    public static readonly TargetKind Fish = new(7, "放出罐头里的小鱼");
    public static readonly TargetKind Bread = new(8, "烤出香香的面包");

    private static readonly TargetKind[] All = [Honey, Penguins, Cherries, Waffles, Bears, Strawberries, Fish, Bread];

    private TargetKind(int number, string goal) => (Number, Goal) = (number, goal);

    /// <summary>What level files call this kind.</summary>
    public int Number { get; }

    /// <summary>The line that the intro shows.</summary>
    public string Goal { get; }

    public string Icon => "Target/target_" + Invariant.Text(Number);

    /// <summary>The level file says how many items are wanted. In the other kinds, the board itself does.</summary>
    public bool HasQuota => Number >= Waffles.Number;

    public static TargetKind? Of(int number) => All.ElementAtOrDefault(number - 1);
}
