namespace Sugarsail.Game;

/// <summary>Rattles one node at a time, and puts it back where it was.</summary>
public static class CameraTool
{
    private const float StepSeconds = 0.01f;

    /// <summary>How much of its intensity a shake loses from start to end.</summary>
    private const float TotalDecay = 0.2f;

    /// <summary>The shake lasts <paramref name="intensity"/> × <paramref name="time"/> seconds.</summary>
    public static void shake(Node target, float intensity, float time)
    {
        Slot<Shake>.Value?.End();
        Slot<Shake>.Value = new Shake(target, intensity, intensity * time);
    }

    private sealed class Shake
    {
        private readonly Node target;
        private readonly Vector2 rest;
        private readonly float length;
        private readonly TimerEvent timer;
        private float intensity;
        private float elapsed;

        public Shake(Node target, float intensity, float length)
        {
            (this.target, this.intensity, this.length, rest) = (target, intensity, length, target.Position);
            timer = Timer.CallBackOfIntervalTimer(StepSeconds, doUpdate);
        }

        public void End()
        {
            Slot<Shake>.Value = null;
            target.Position = rest;
            // A scene change may have dropped the timer already.
            if (Timer.m_timers.Contains(timer))
                Timer.DestroyTimer(timer);
        }

        private void doUpdate()
        {
            var jolt = Rng.Decor.InsideUnitSphere() * intensity;
            target.Position = rest + new Vector2(jolt.X, jolt.Y);
            intensity -= StepSeconds * TotalDecay / length;
            elapsed += StepSeconds;
            if (elapsed > length)
                End();
        }
    }
}
