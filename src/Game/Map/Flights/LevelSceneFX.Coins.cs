/*
 * Pays out gold as coins that fly from above the play button to the gold counter. The sum is split
 * over the coins, and each runs its own routine, which holds a ledger entry for its share and pays
 * it on landing. The gold must be owed before the coins are launched, since an entry only claims
 * part of an existing debt.
 */
namespace Sugarsail.Game;

public sealed partial class LevelSceneFX
{
    private const float CoinInterval = 0.08f;
    private const float CoinSpeed = 9;

    /// <summary>How far above the play button the coins appear, and how far they sink before they set off.</summary>
    private const float CoinHeight = 1.8f, CoinSink = 0.6f;

    private static readonly float[] CoinColumns = [-0.4f, -0.25f, -0.1f, 0, 0.1f, 0.25f, 0.4f];
    private static readonly float[] CoinRows = [-0.1f, -0.06f, -0.02f];

    /// <summary>Credits <paramref name="gold"/>, shared out over a handful of flying coins.</summary>
    public void AddGold(int gold, bool openRateUs)
    {
        User.OwedGold.Owe(gold);
        FlyOwedGold(gold, openRateUs);
    }

    /// <summary>Flies coins that are owed already, and credits them as they land.</summary>
    public void FlyOwedGold(int gold, bool openRateUs)
    {
        // The shares always add up to the gold, as the last coin takes the remainder: 47 gives
        // four coins of 9 and one of 11. Below 5, all but the last are worth 0, so 1 has its own
        // case.
        int count = gold switch
        {
            1 => 1,
            < 300 => Math.Clamp(gold / 10, 5, 15),
            _ => Math.Clamp(gold / 60, 5, 20),
        };
        int share = gold / count;
        int lastShare = gold - share * (count - 1);
        Logger.Info($"addNum == {share}     endNum == {lastShare}  gold == {gold}");

        InputMask.Raise();
        for (int i = 0; i < count; i++)
            StartRoutine(FlyCoin(i, count, worth: i == count - 1 ? lastShare : share));
        StartRoutine(CloseMaskWindow(openRateUs));
    }

    /// <summary>
    /// The difference of two equal rolls centres on zero, so small offsets are likelier than large
    /// ones.
    /// </summary>
    private static float Scatter(float[] places, int hundredths) =>
        Rng.Decor.Pick(places) + (Rng.Decor.Range(0, hundredths + 1) - Rng.Decor.Range(0, hundredths + 1)) / 100f;

    private IEnumerable<Wait> FlyCoin(int index, int count, int worth)
    {
        // If PayAll empties the ledger while the coin is in the air, this entry's Pay does
        // nothing, so the share is not credited twice.
        var owed = Owed.Take(User.OwedGold, worth);
        yield return Wait.Seconds(CoinInterval * (index + 1));

        AudioPlayManager.PlaySFX2D(AudioKey.ui_coin_out, nowPlay: true);
        var start = new Vector2(Scatter(CoinColumns, 4), playBtn.WorldPosition.Y + CoinHeight + Scatter(CoinRows, 1));
        var coin = Launch(MapEffects.Coin, start, scale: 0);
        coin.ScaleTo(1, 0.4f);

        var spin = coin.FindInChildren<Rig>()!;
        (spin.Alpha, spin.Speed) = (0, 2);
        spin.FadeTo(1, 0.04f);
        Tween.Pause(spin, 0.9f).OnComplete(() => spin.Speed = 1);

        var end = goldTrs.WorldPosition;
        // Later coins sink more slowly, which spreads them out further; the second leg's time
        // follows from its distance.
        coin.MoveWorldTo(start - new Vector2(0, CoinSink), 0.6f + 0.04f * index).Delayed(0.05f + 0.01f * count)
            .Then(coin.MoveWorldTo(end, Vector2.Distance(start, end) / CoinSpeed).Eased(Ease.InCubic))
            .OnComplete(() =>
            {
                PlayScale(goldTrs.Parent!);
                MapEffects.Burst(MapEffects.CoinBurst, goldTrs);
                owed.Pay();
                coin.Destroy();
                AudioPlayManager.PlaySFX2D(AudioKey.ui_coin_reward, nowPlay: true);
            });
    }
}
