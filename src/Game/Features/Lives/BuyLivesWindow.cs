/*
 * Shows the lives held and the time to the next one, and sells the missing lives for coins. OnOpen
 * sets the fixed labels, and after that OnUpdate advances the lives and calls ShowLives, which
 * redraws when the lives or the countdown have changed. The purchase takes its price from the
 * drawn text, so ShowLives must have run before a click. Infinite lives close the window.
 */
namespace Sugarsail.Game;

/// <summary>Counts down to the next free life, and fills the lives up for coins.</summary>
public sealed partial class BuyLivesWindow : UIWindowBase
{
    private const int CoinsPerLife = 200;
    private const string LifeSource = "购买体力";

    public Text lifeText = null!, lifeTimeText = null!;
    public Node nextLifeText = null!, fullText = null!;

    /// <summary>The price. It is read back for the purchase, so that the player pays what was shown.</summary>
    public Text goldNumText = null!;

    public Text BuyLives_title = null!, BuyLives_nextlife = null!, BuyLives_freelife = null!;
    public Text BuyLives_refill = null!, BuyLives_full = null!;
    public Node MainBtn = null!;

    /// <summary>A free life for a video, which is not on offer.</summary>
    public Node ADBtn = null!;

    /// <summary>
    /// What ShowLives drew last. It starts as null, which equals no state, so the first call draws.
    /// </summary>
    private (int Lives, int Seconds)? shown;

    private static UserData User => UserData.Instance;

    public override void OnOpen()
    {
        MainBtn.Active = true;
        ADBtn.Active = false;
        BuyLives_title.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyLives_title);
        BuyLives_nextlife.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyLives_nextlife);
        BuyLives_freelife.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyLives_freelife);
        BuyLives_refill.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyLives_refill);
        BuyLives_full.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyLives_full);
        ShowLives();
    }

    public void OnClickBuyLife()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        int missing = UserData.MaxLives - User.GetUserLife();
        // Nothing to sell: the window closes before the price is parsed or any coins are touched.
        if (User.GetInfiniteLife() || missing <= 0)
        {
            OnClickClose();
            return;
        }

        Logger.Info("OnClickBuyLife");
        int price = Invariant.ParseInt(goldNumText.Value);
        // Too few coins leads to the shop, with no life added and nothing charged.
        if (User.GetUserGold() < price)
        {
            UIManager.OpenUIWindow<GameShopWindow>();
            return;
        }

        User.AddUserLife(missing, LifeSource);
        User.DelUserGold(price);
        OnClickClose();
    }

    public void OnClickADBuyMove() => AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);

    protected override void OnUpdate()
    {
        // Over a level there is no map to hand out the life that the countdown promises.
        if (!User.GetInfiniteLife())
            User.UpdataUserLife();
        // Runs after the update above, so that a life gained in this frame is drawn in the same
        // frame.
        ShowLives();
        if (IsOpen && User.GetInfiniteLife())
            OnClickClose();
    }

    /// <summary>
    /// Redraws the lives, the countdown, the price and the hearts, but returns early while lives
    /// and seconds are unchanged, which spares the texts a rewrite on every update.
    /// </summary>
    private void ShowLives()
    {
        int lives = User.GetUserLife();
        bool isFull = lives >= UserData.MaxLives;
        // A full player counts as 0 seconds, so a running countdown cannot trigger redraws then.
        var state = (lives, isFull ? 0 : User.GetLifeCountDown().GetCurrentTime());
        if (state == shown)
            return;

        shown = state;
        lifeTimeText.Value = isFull ? "已满" : User.GetLifeCountDown().GetCurrentTimeMS();
        lifeTimeText.Node.Active = nextLifeText.Active = !isFull;
        fullText.Active = isFull;
        lifeText.Value = Invariant.Text(lives);
        // With two lives missing this shows 400, and with none missing 0.
        goldNumText.Value = Invariant.Text((UserData.MaxLives - lives) * CoinsPerLife);
        // Hearts below the count are lit: 3 lives light indexes 0 to 2. More lives than hearts
        // just light them all.
        for (int i = 0; i < hearts.Length; i++)
            hearts[i].Active = i < lives;
    }
}
