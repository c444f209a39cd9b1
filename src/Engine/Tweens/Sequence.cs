namespace Sugarsail.Engine;

/// <summary>Tweens played step after step. Time left over by one step goes to the next.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, int Step)> parts = [];
    private int stepCount;
    private int currentStep;

    internal Sequence(SceneObject target) : base(target) { }

    public override Sequence Then(Tween next)
    {
        stepCount++;
        return Alongside(next);
    }

    /// <summary>Plays <paramref name="other"/> together with the last step, which ends when both have.</summary>
    public Sequence Alongside(Tween other)
    {
        other.IsAdopted = true;
        parts.Add((other, stepCount - 1));
        return this;
    }

    private protected override float Play(float seconds)
    {
        for (; currentStep < stepCount; currentStep++)
        {
            float left = seconds;
            for (int i = 0; i < parts.Count; i++)
            {
                if (parts[i].Step == currentStep)
                    left = Math.Min(left, parts[i].Tween.Advance(seconds));
            }
            if (left < 0 || !IsRunning)
                return Unfinished;
            seconds = left;
        }
        return seconds;
    }

    private protected override void Rewind()
    {
        currentStep = 0;
        foreach (var (tween, _) in parts)
            tween.Restart();
    }
}
