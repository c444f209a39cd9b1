namespace Sugarsail.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Advances the tweens in the order they were made. Those that their callbacks make begin next frame.</summary>
    public void Advance(float seconds)
    {
        int count = tweens.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsAdopted)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Logger.Exception(exception);
            }
            if (tween.IsRunning)
                tweens[kept++] = tween;
        }
        tweens.RemoveRange(kept, count - kept);
    }
}
