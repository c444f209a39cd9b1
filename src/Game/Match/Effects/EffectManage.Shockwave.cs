namespace Sugarsail.Game;

// The shockwave of a five-by-five blast, which pushes the three rings of pieces around it outwards and lets them back.
public sealed partial class EffectManage
{
    private const int FirstRing = 3;
    private const int LastRing = 5;
    private const float RingDelay = 0.05f;

    /// <summary>Each ring moves this much longer than the one inside it.</summary>
    private const float RingSlowing = 0.02f;

    private const float ReturnDelay = 0.3f;

    /// <summary>Smaller blasts have no shockwave.</summary>
    public void PlayBoomAnim(Candy candy, float time, int index) { }

    /// <summary>Starts the wave after <paramref name="time"/>, and keeps the board busy until the pieces are back.</summary>
    public void PlayBoomAnim2(Candy candy, float time)
    {
        var (row, col) = (candy.row, candy.col);
        for (int ring = FirstRing, step = 1; ring <= LastRing; ring++, step++)
        {
            var (delay, moveTime) = (time + RingDelay * step, 0.1f + RingSlowing * step);
            PlayBoomAnim3_1(row, col, delay, ring, moveTime, move: 0.5f - 0.1f * step);
            GameManage.Instance.SetDelayTime(delay + moveTime + ReturnDelay);
        }

        Timer.DelayCallBack(ReturnDelay, () =>
        {
            for (int ring = FirstRing, step = 1; ring <= LastRing; ring++, step++)
            {
                var (delay, moveTime) = (RingDelay * step, 0.2f + RingSlowing * step);
                PlayBoomAnim3_2(row, col, delay, ring, moveTime);
                GameManage.Instance.SetDelayTime(delay + moveTime + 0.02f);
            }
        });
    }

    /// <summary>After a delay, pushes the ring at distance <paramref name="index"/> outwards.</summary>
    public void PlayBoomAnim3_1(int row, int col, float time, int index, float moveTime, float move) =>
        Shift(row, col, time, index, piece =>
        {
            Action<float, float>? nudge = ((piece.col - col) / index, (piece.row - row) / index) switch
            {
                (-1, 1) => piece.SetUpLeftAnimation1,
                (-1, -1) => piece.SetDownLeftAnimation1,
                (-1, _) => piece.SetLeftAnimation1,
                (1, 1) => piece.SetUpRightAnimation1,
                (1, -1) => piece.SetDownRightAnimation1,
                (1, _) => piece.SetRightAnimation1,
                (_, -1) => piece.SetDownAnimation1,
                (_, 1) => piece.SetUpAnimation1,
                _ => null,
            };
            nudge?.Invoke(moveTime, move);
        });

    /// <summary>After a delay, lets every piece up to distance <paramref name="index"/> back to rest.</summary>
    public void PlayBoomAnim3_2(int row, int col, float time, int index, float moveTime) =>
        Shift(row, col, time, index, piece => piece.SetBackAnim(moveTime));

    /// <summary>The pieces up to <paramref name="index"/> cells away, row by row from the bottom.</summary>
    public List<Candy> GetRound(int row, int col, int index) => GameManage.Instance.GetRound(row, col, index);

    private void Shift(int row, int col, float delay, int index, Action<CandyObj> move) => Timer.DelayCallBack(delay, () =>
    {
        foreach (var candy in GetRound(row, col, index))
        {
            if (candy is CandyObj piece && piece.GetIsNone() && piece.RemoveBySkill())
                move(piece);
        }
    });
}
