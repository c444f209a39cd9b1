namespace Sugarsail.Game;

/// <summary>One emitter of an effect. It holds no state, so every game and every copy of the effect share it.</summary>
public sealed record EffectLayer(ParticleRecipe Recipe)
{
    public string Name { get; private init; } = "particles";

    /// <summary>It takes the colour of the piece that the effect is played for.</summary>
    public bool IsTinted { get; private init; }

    public Vector2 Stretch { get; private init; } = Vector2.One;

    /// <summary>From the effect's centre, in world units.</summary>
    public Vector2 Offset { get; init; }

    public float Rotation { get; private init; }

    public EffectLayer Tinted(string name = "tinted") => this with { Name = name, IsTinted = true };

    public EffectLayer Coloured(params Color[] colors) => this with { Recipe = Recipe with { Colors = colors } };

    public EffectLayer After(float seconds) => this with { Recipe = Recipe with { Delay = seconds } };

    public EffectLayer Stretched(float x, float y) => this with { Stretch = new(x, y) };

    public EffectLayer Turned(float degrees) => this with { Rotation = degrees };

    /// <summary>Covers what lies behind instead of adding light, which would not show on a pale ground.</summary>
    public EffectLayer Solid() => this with { Recipe = Recipe with { Additive = false } };
}
