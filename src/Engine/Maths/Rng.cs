namespace Sugarsail.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every system.</summary>
public sealed class Rng(int seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Mix((ulong)seed);

    /// <summary>The stream for whatever decides the game.</summary>
    public static Rng Game => Stage.Current.GameRandom;

    /// <summary>The stream for what is only seen, so that drawing or not drawing it never changes the game.</summary>
    public static Rng Decor => Stage.Current.DecorRandom;

    /// <summary>An integer from <paramref name="low"/> up to but without <paramref name="high"/>; low when there is none.</summary>
    public int Range(int low, int high) => high <= low ? low : (int)(low + (long)(Next() % (ulong)((long)high - low)));

    public float Range(float low, float high) => low + (high - low) * ((Next() >> 40) / (float)(1 << 24));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Mix(state += Increment);
}
