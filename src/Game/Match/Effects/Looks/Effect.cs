namespace Sugarsail.Game;

/// <summary>The root of a particle effect: a stack of <see cref="EffectLayer"/>s that start whenever it is switched on.</summary>
public sealed class Effect : Component
{
    private readonly List<Particles> tinted = [];

    /// <summary>Where nothing is drawn, the effect is left empty.</summary>
    /// <param name="order">Null for an effect inside a canvas, which then decides its order and its units.</param>
    public static Node Build(EffectLayer[] layers, int? order = BoardOrder.Effects)
    {
        var effect = new Effect();
        var root = new Node(nameof(Effect), effect);
        if (!Stage.Current.IsDrawn)
            return root;

        foreach (var layer in layers)
        {
            var particles = new Particles(layer.Recipe) { Order = order, InCanvas = order is null };
            root.Containing(new Node(layer.Name, particles) { Position = layer.Offset, Scale = layer.Stretch }.Turned(layer.Rotation));
            if (layer.IsTinted)
                effect.tinted.Add(particles);
        }
        return root;
    }

    public void Tint(int candyType)
    {
        foreach (var particles in tinted)
            particles.Color = EffectColors.Of(candyType);
    }
}
