/*
 * Carries one store purchase at a time from Pay to the store's answer. Pay notes the product and
 * raises isPay; the answer comes as a message, HandlerOf turns its name into a method, and success
 * or failure lowers isPay again. Success hands the noted product to AndroidManager, which counts
 * it like a watched video toward that shop row.
 */
namespace Sugarsail.Game;

/// <summary>
/// Receives the messages of the iPhone's store. It works only in a scene that carries it. The store knows these methods by
/// name, misspellings included: Procuct is product, Vailable available and Commnet the rating prompt.
/// </summary>
public sealed class IOSManager : Component, IMessageReceiver
{
    /// <summary>The product that is being paid for.</summary>
    public string playSkuID = "";

    public bool isPay;
    public List<string> productInfo = [];

    /// <summary>
    /// Set in OnCreated, so a caller must allow for null.
    /// </summary>
    public static IOSManager? Instance => Slot<IOSManager>.Value;

    public void Pay(string skuID)
    {
        // A second product would overwrite playSkuID, and the first one's success would then be
        // credited to the wrong row.
        if (isPay)
            return;

        playSkuID = skuID;
        isPay = true;
    }

    /// <summary>
    /// The labels are the methods' own names, so renaming a method also changes the message it
    /// answers to.
    /// </summary>
    public Action<string>? HandlerOf(string message) => message switch
    {
        nameof(BuyProcuctSucessCallBack) => BuyProcuctSucessCallBack,
        nameof(BuyProcuctFailedCallBack) => BuyProcuctFailedCallBack,
        nameof(BuyProcuctPurchasingCallBack) => BuyProcuctPurchasingCallBack,
        nameof(Restore) => Restore,
        nameof(IOSToU) => IOSToU,
        nameof(ProvideContent) => ProvideContent,
        nameof(OCCallIDFA) => OCCallIDFA,
        nameof(ShowProductList) => ShowProductList,
        _ => null,
    };

    public void BuyProcuctSucessCallBack(string str)
    {
        isPay = false;
        Logger.Info(" ===========  BuyProcuctSucessCallBack   " + str);
        // The message's text is only logged; the row to credit is the one that Pay noted.
        AndroidManager.Instance.onPurchaseSuccess(playSkuID);
    }

    public void BuyProcuctFailedCallBack(string str)
    {
        UIManager.CloseIfOnTop(nameof(ShopLoadingWindow), UIType.TopBar);
        Logger.Info(" ===========  BuyProcuctFailedCallBack   ");
        isPay = false;
    }

    public void BuyProcuctPurchasingCallBack(string str) { }

    public void Restore(string str)
    {
        Logger.Info("IOSManager::Restore(): " + str);
        BuyProcuctSucessCallBack(str);
    }

    public void IOSToU(string s) => Logger.Info("[MsgFrom ios]" + s);

    public void ProvideContent(string s) => Logger.Info("[MsgFrom ios]proivideContent : " + s);

    public void OCCallIDFA(string idfa) => Logger.Info("IOSManager::OCCallIDFA: " + idfa);

    /// <summary>
    /// Adds an entry for each message, and nothing here clears the list.
    /// </summary>
    public void ShowProductList(string s) => productInfo.Add(s);

    public bool IsProductVailable() => false;

    public void GoToCommnet() { }

    public void RequstALLProductInfo() { }

    public void PaySuccessReport() { }

    public void RequestRestore() { }

    protected override void OnCreated() => Slot<IOSManager>.Value = this;

    protected override void OnStart()
    {
        if (App.Platform == Platform.IPhone)
            Logger.Info("初始化InitIAPManager");
    }
}
