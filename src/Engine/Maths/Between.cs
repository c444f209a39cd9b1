namespace Sugarsail.Engine;

/// <summary>A range to draw a number from. A single number or a pair converts to one.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) pair) => new(pair.Low, pair.High);

    public float Draw(Rng random) => random.Range(Low, High);
}
