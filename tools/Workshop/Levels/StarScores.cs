namespace Sugarsail.Workshop;

/// <summary>The scores to beat for each star.</summary>
internal sealed record StarScores(int One, int Two, int Three)
{
    private const int Step = 500;

    /// <summary>Any win earns a star, three wins in four earn two, and three in eight earn all three.</summary>
    public static StarScores From(IEnumerable<int> winningScores)
    {
        int[] scores = [.. winningScores.Order()];
        int one = Round(Math.Min(scores[0] * 0.6f, Quantile(0.5f) * 0.3f));
        int two = Math.Max(one + Step, Round(Quantile(0.25f)));
        return new(one, two, Math.Max(two + Step, Round(Quantile(0.625f))));

        float Quantile(float share)
        {
            float place = Math.Clamp(share * (scores.Length + 1) - 1, 0, scores.Length - 1);
            return float.Lerp(scores[(int)place], scores[(int)MathF.Ceiling(place)], place % 1);
        }

        static int Round(float score) => Math.Max(1, (int)MathF.Round(score / Step)) * Step;
    }
}
