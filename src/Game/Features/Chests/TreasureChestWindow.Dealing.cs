namespace Sugarsail.Game;

// Each opening clip of the chest throws one card out, and each card's landing plays the next clip.
public sealed partial class TreasureChestWindow
{
    private const float LightSeconds = 2;

    /// <summary>A card rises, turns edge-on and turns face up, each in this time.</summary>
    private const float TurnSeconds = 0.17f;

    private const float SwingSeconds = 0.136f;
    private const float SettleSeconds = 0.05f;
    private const float CardTop = 450;
    private const float CardRow = 425;

    private static readonly Vector2 ChestMouth = new(0, 80);

    private static readonly CardFlight[] Flights =
    [
        new(SwingX: 120, DashX: -220, DashSeconds: 0.1f, RestX: -210),
        new(SwingX: -10, DashX: 0, DashSeconds: 0.06f, RestX: null),
        new(SwingX: -120, DashX: 220, DashSeconds: 0.1f, RestX: 210),
    ];

    /// <summary>The glitter ("lizi") over the chest ("baoxiang"), from the third card on.</summary>
    private Node? fx_baoxiang_lizi;

    /// <summary>Deals the present draw.</summary>
    private void StartDealing()
    {
        clickOpen = true;
        clickBtn.Active = false;
        ShowOffer(false);
        chestAnim.Play(LargeChestRig.Openings[0]);
    }

    private void OnChestEvent(string name)
    {
        if (name != LargeChestRig.CardEvent)
            return;

        if (Array.IndexOf(LargeChestRig.Openings, chestAnim.ClipName) is >= 0 and var index)
            StartRoutine(PlayCard(index));
    }

    /// <summary>Deals the card of a position, if it has one, and goes on to the next.</summary>
    private IEnumerable<Wait> PlayCard(int index)
    {
        bool isLast = index == CardCount - 1;
        if (index > 0)
            Time.Scale = 1;
        if (draw[index] is { } row)
        {
            foreach (var wait in DealCard(index, row.Key, isLast))
                yield return wait;
        }

        if (isLast)
            OfferClaim();
        else
            chestAnim.Play(LargeChestRig.Openings[index + 1]);
    }

    private IEnumerable<Wait> DealCard(int index, string key, bool isLast)
    {
        GameObjectManager.CreateOn(ChestEffects.Light, bgImg).Destroy(LightSeconds);
        AudioPlayManager.PlaySFX2D(AudioKey.ui_card_out, nowPlay: true);
        if (isLast)
            fx_baoxiang_lizi = GameObjectManager.CreateOn(ChestEffects.Glitter, bgImg);

        var flight = Flights[index];
        var card = GameObjectManager.CreateOn(TreasureChesCard.TemplatePath, treasureChest!);
        cards.Add(card);
        float seconds = Throw(card, flight);
        StartRoutine(InitCard(2 * TurnSeconds, card, key));
        yield return Wait.Seconds(seconds);

        if (flight.RestX is { } restX)
        {
            card.MoveXTo(restX, SettleSeconds);
            yield return Wait.Seconds(SettleSeconds);
        }
        CreartFanpai(card);
    }

    /// <summary>Starts a card's flight from the chest to its place, and returns its seconds.</summary>
    private static float Throw(Node card, CardFlight flight)
    {
        const float DashStart = 2 * TurnSeconds + SwingSeconds;
        (card.Position, card.Scale) = (ChestMouth, Vector2.Zero);
        card.ScaleTo(1.3f, TurnSeconds);
        card.MoveYTo(CardTop, TurnSeconds);
        card.Get<TreasureChesCard>().Turn(TurnSeconds, delay: TurnSeconds);
        card.MoveXTo(flight.SwingX, SwingSeconds).Delayed(2 * TurnSeconds);
        card.MoveTo(new(flight.DashX, CardRow), flight.DashSeconds).Delayed(DashStart);
        card.ScaleTo(1, flight.DashSeconds).Delayed(DashStart);
        return DashStart + flight.DashSeconds;
    }

    private IEnumerable<Wait> InitCard(float delay, Node card, string key)
    {
        yield return Wait.Seconds(delay);
        card.Get<TreasureChesCard>().InitCard(chestType, key);
        AudioPlayManager.PlaySFX2D(AudioKey.ui_card_fly, nowPlay: true);
    }

    /// <summary>Creates the flash of a card that has been turned over ("fanpai") and lands.</summary>
    private static void CreartFanpai(Node card)
    {
        AudioPlayManager.PlaySFX2D(AudioKey.ui_card_end, nowPlay: true);
        GameObjectManager.CreateOn(ChestEffects.Landing, card).Destroy(LightSeconds);
    }

    private void OfferClaim()
    {
        Time.Scale = 1;
        playEnd = bIsCanClickBT = clickBtn.Active = true;
        btnText.Value = "领取";
    }

    /// <summary>A card swings out to one side, dashes to its place, and settles back if it overshot.</summary>
    private readonly record struct CardFlight(float SwingX, float DashX, float DashSeconds, float? RestX);
}
