/*
 * Shows how full the piggy bank is and starts its purchase. OnOpen reads the savings and the cap,
 * sets the texts, the bar and one of two buttons, and then plays a fresh pig in its normal or its
 * full form. Price and store id come from the same shop row, so the button sells what it shows.
 */
namespace Sugarsail.Game;

/// <summary>The piggy bank ("jinzhu"): the coins saved in it, and their price. Nothing opens it at present.</summary>
public sealed partial class JinzhuWindow : UIWindowBase
{
    /// <summary>Within this many coins of its cap, the bank is offered with the golden button.</summary>
    private const int NearlyFullMargin = 1500;

    public Template jinzhuObj = PiggyRig.Pig;

    /// <summary>The pig of this opening.</summary>
    public Node jinzhuObj2 = null!;

    public Rig jinzhuAnimation = null!;
    public Text jinzhuText = null!, jinzhuBtnText = null!, jinzhuBtnText2 = null!, Jinzhu_info = null!;
    public Node jinzhuBuyBtn = null!, jinzhuBuyBtn2 = null!, noADS = null!;

    private Node pigPlace = null!;
    private Image savedBar = null!;

    protected override WindowAnims Anims => WindowAnims.None;

    private static IReadOnlyDictionary<ConfigGameShopType, string> Row =>
        DataConfigGameShop.Instance.GetContentByKey(ConfigGameShopKey.PiggyBank);

    public override void OnOpen()
    {
        int saved = UserData.Instance.GetJinzhuGold();
        int cap = UserData.Instance.GetJinzhuMaxGold();
        bool isFull = saved >= cap;

        noADS.Active = false;
        jinzhuText.Value = $"{saved}/{cap}";
        // The cast keeps the fraction; dividing two ints would give 0 until the bank is full.
        savedBar.FillAmount = (float)saved / cap;
        jinzhuBtnText.Value = jinzhuBtnText2.Value = Row[ConfigGameShopType.Price];
        Jinzhu_info.Value = LanguageManager.GetTextByKey(isFull ? LanguageENKey.Jinzhu_info_2 : LanguageENKey.Jinzhu_info);
        // With a cap of 6000, the golden button shows from 4500 coins on and the blue one below
        // that.
        jinzhuBuyBtn.Active = saved >= cap - NearlyFullMargin;
        jinzhuBuyBtn2.Active = !jinzhuBuyBtn.Active;

        jinzhuObj2 = jinzhuObj.Instantiate(pigPlace);
        jinzhuAnimation = jinzhuObj2.Get<Rig>();
        var (appear, stand) = isFull ? (PiggyRig.AppearFull, PiggyRig.StandFull) : (PiggyRig.Appear, PiggyRig.Stand);
        // The entrance plays once and hands over to the looping idle when it completes. Both come
        // from the same pair, so a full pig stays full.
        jinzhuAnimation.Play(appear, completed: () => jinzhuAnimation.Play(stand, loop: true));
    }

    /// <summary>
    /// Each opening instantiates a new pig, so the old one has to go or they would pile up in
    /// pigPlace.
    /// </summary>
    public override void OnClose() => jinzhuObj2.Destroy();

    public void BuyJinzhu() => AndroidManager.Instance.Pay(ShopItem.StoreId(Row), ShopType.MainShop);
}
