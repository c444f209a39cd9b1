namespace Sugarsail.Game;

/// <summary>A treasure chest's card. It leaves the chest face down.</summary>
public sealed class TreasureChesCard : Component
{
    public const string TemplatePath = Folder + "TreasureChesCard";

    private const string Folder = "UI/TreasureChestWindow/";
    private const float TiltDegrees = 8;

    public Image bgImg = null!, rewardImage = null!;

    /// <summary>The title.</summary>
    public Text titileText = null!;

    public Text numText = null!;

    /// <summary>Marks a doubled reward, which no chest deals.</summary>
    public Node rewardx2 = null!;

    /// <summary>The card's back.</summary>
    public Sprite? boxImg1 = Resources.Sprite(Folder + "card_back");

    /// <summary>The card's face.</summary>
    public Sprite? boxImg2 = Resources.Sprite(Folder + "card_face");

    /// <summary>Shows the face, with the row of this name in the chest's table.</summary>
    public void InitCard(int chestType, string key)
    {
        var row = ChestKind.Of(chestType).Cards().Single(card => card.Key == key);
        bgImg.Sprite = boxImg2;
        rewardImage.Node.Active = true;
        rewardImage.Sprite = Resources.Sprite(Icons.Reward(row.Reward));
        numText.Value = "+" + Invariant.Text(row.Number);
        titileText.Value = row.Name;
    }

    /// <summary>Turns edge-on and back, each half in so many seconds.</summary>
    public void Turn(float halfSeconds, float delay)
    {
        var sheet = bgImg.Node;
        sheet.ScaleTo(new Vector2(0, 1), halfSeconds).Eased(Ease.InSine).Delayed(delay).Then(sheet.ScaleTo(1, halfSeconds));
        sheet.RotateTo(TiltDegrees, halfSeconds).Delayed(delay).Then(sheet.RotateTo(0, halfSeconds));
    }

    internal static Node Build()
    {
        var card = new TreasureChesCard();
        return new Node("card", card).Containing(
            new Node("sheet", new Image(card.boxImg1)).Keep(out card.bgImg).Containing(
                Theme.Label("", 30, Hue.Berry, 150).At(0, 104).Keep(out card.titileText),
                Theme.Icon(null, 122).At(0, 8).Hidden().Keep(out card.rewardImage),
                Theme.Number("", 46, 150).At(0, -86).Keep(out card.numText),
                Theme.Badge("×2", 70).Hidden().Keep(out card.rewardx2)));
    }
}
