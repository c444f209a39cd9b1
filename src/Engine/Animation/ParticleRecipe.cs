namespace Sugarsail.Engine;

/// <summary>How a <see cref="Particles"/> emitter behaves, in pixels of art, seconds and degrees. Vary one with <c>with</c>.</summary>
/// <param name="Pictures">Each particle shows one of these.</param>
public sealed record ParticleRecipe(params string[] Pictures)
{
    private static readonly Curve FadeLate = Curve.Linear(1, 1, 1, 0);

    /// <summary>Particles emitted at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted every second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Lifetime { get; init; } = 0.6f;

    /// <summary>A particle starts somewhere in a box of this size, and then <see cref="Radius"/> along its direction.</summary>
    public Vector2 Area { get; init; }

    public Between Radius { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate: at 4 it stops within a second.</summary>
    public float Drag { get; init; }

    public Between Scale { get; init; } = 1;

    /// <summary>Multiplies the scale over a particle's life, from 0 to 1.</summary>
    public Curve? ScaleOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeLate;

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as a coin or confetti makes them.</summary>
    public Between Flip { get; init; }

    /// <summary>Turns a picture that points right to where its particle flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Particles stay behind when the emitter moves, and so make a trail.</summary>
    public bool LeavesTrail { get; init; }
}
