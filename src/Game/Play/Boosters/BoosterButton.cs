/*
 * Builds one booster's button and keeps its look in step with the player's level and stock. Build
 * makes the component first and then the nodes, whose Keep calls fill its fields. OnStart chooses
 * between the locked and the unlocked look, while the bar calls Refresh whenever the stock may
 * have changed.
 */
namespace Sugarsail.Game;

/// <summary>A booster's place on the bar. Its node carries a canvas, so that it can be raised out of a dim.</summary>
public sealed class BoosterButton(BoosterKind kind) : Component
{
    public const string Pictures = "GameScene/Boosters/";

    private const float Diameter = 128;

    public Node lockCover = null!, unlockedLook = null!, selectionMark = null!;
    public Node freeMark = null!, countBadge = null!, plusBadge = null!;
    public Text count = null!;

    public BoosterKind Kind => kind;

    /// <summary>
    /// Needs the Canvas that Build puts on the same node. The bar raises it on selecting the
    /// booster and lowers it on letting go.
    /// </summary>
    public int Order
    {
        get => Node.Get<Canvas>().Order;
        set => Node.Get<Canvas>().Order = value;
    }

    /// <summary>Only the unlocked look takes the pointer, so a locked booster can't be pressed.</summary>
    public static Node Build(BoosterKind kind, Action onClick)
    {
        var button = new BoosterButton(kind);
        return new Node("Prop" + Invariant.Text(kind.Id), new Canvas(SortingOrder.PlayInterface), button).Containing(
            new Node("selected").Hidden().Keep(out button.selectionMark).Containing(Theme.Rays(270), Theme.Glow(230)),
            Theme.Picture(Pictures + "dish_locked").Keep(out button.lockCover).Containing(
                Theme.Icon(Icons.Lock, 62).At(0, 10),
                Theme.Number(LanguageManager.GetTextByKey(LanguageENKey.Play_title, kind.FreeLevel), 25).At(0, -42)),
            new Node("unlocked").Sized(Diameter, Diameter).Clickable(onClick).Keep(out button.unlockedLook).Containing(
                Theme.Picture(Pictures + "dish"),
                Theme.Icon(Icons.Reward(kind.Id), 96).At(0, 3),
                Theme.Badge().Keep(out button.countBadge).Keep(out button.count),
                Theme.RoundFace(Icons.Plus, Hue.Green, 52).Anchored(Anchor.TopRight).At(-12, -12).Keep(out button.plusBadge),
                Theme.Badge("免费", 88).At(-22, -8).Keep(out button.freeMark)));
    }

    /// <summary>
    /// Shows just one of the three marks: a free booster shows only freeMark, otherwise a stock of
    /// 3 shows the count and 0 the plus. It also brings back the badge that Select hid.
    /// </summary>
    public void Refresh()
    {
        int stock = kind.Stock;
        count.Value = Invariant.Text(stock);
        freeMark.Active = kind.IsFree;
        countBadge.Active = stock > 0 && !kind.IsFree;
        plusBadge.Active = stock <= 0 && !kind.IsFree;
    }

    /// <summary>
    /// Refresh leaves these two alone, so the look doesn't follow a level gained later.
    /// </summary>
    protected override void OnStart()
    {
        unlockedLook.Active = kind.IsUnlocked;
        lockCover.Active = !kind.IsUnlocked;
    }
}
