/*
 * Keeps a lasting flag for each side offer and, for the moves offer and the limited offer, a count
 * of today's showings. MayShow joins the two to decide whether an offer may appear. Asking does
 * not count as a showing, so the caller adds one through the matching Add method.
 */
namespace Sugarsail.Game;

// The once-only side offers.
public sealed partial class UserData
{
    /// <summary>"Huodong": promotions.</summary>
    private const string OffersRecord = "Huodong";

    private const int OfferShowingsPerDay = 2;

    private static readonly SavedFlag RateUs = new(OffersRecord, "RateUs");
    private static readonly SavedFlag PageLiked = new(OffersRecord, "FacebookLike");
    private static readonly SavedFlag PageLikeOpened = new(OffersRecord, "GetFacebookLikeOpen");
    private static readonly SavedFlag MovesOffer = new(OffersRecord, "SpecialOfferBuyMove");
    private static readonly SavedFlag LimitedOffer = new(OffersRecord, "LimitedOffer");

    public bool GetRateUs() => RateUs.Get();

    public void SetRateUs() => RateUs.Set();

    public bool GetFacebookLike() => PageLiked.Get();

    public void SetFacebookLike() => PageLiked.Set();

    public bool GetFacebookLikeOpen() => PageLikeOpened.Get();

    public void SetFacebookLikeOpen() => PageLikeOpened.Set();

    public bool GetSpecialOfferBuyMove() => MovesOffer.Get();

    public void SetSpecialOfferBuyMove() => MovesOffer.Set();

    public bool GetSpecialOfferBuyMoveOpen() => MayShow(MovesOffer);

    public void AddSpecialOfferBuyMoveNum() => ShowingsToday(MovesOffer).Add();

    public bool GetLimitedOffer() => LimitedOffer.Get();

    public void SetLimitedOffer() => LimitedOffer.Set();

    public bool GetLimitedOfferOpen() => MayShow(LimitedOffer);

    public void AddLimitedOfferNum() => ShowingsToday(LimitedOffer).Add();

    /// <summary>
    /// The count's key comes from the flag's own key, as in "LimitedOfferNum", so renaming a flag
    /// also loses its count.
    /// </summary>
    private static SavedInt ShowingsToday(SavedFlag offer) => Today.KeysIn(OffersRecord).Int(offer.Key + "Num");

    /// <summary>
    /// Counts of 0 and 1 pass and 2 stops the offer until another day; once the flag is set, no new
    /// day brings it back.
    /// </summary>
    private static bool MayShow(SavedFlag offer) => !offer.Get() && ShowingsToday(offer).Get() < OfferShowingsPerDay;
}
