using System.Runtime.InteropServices;

namespace Sugarsail.Engine;

/// <summary>A particle emitter. It starts whenever its node is switched on, and does nothing in a game that isn't drawn.</summary>
public sealed class Particles(ParticleRecipe recipe) : ArtGraphic
{
    private readonly List<Particle> particles = [];
    private readonly Sprite?[] pictures = Array.ConvertAll(recipe.Pictures, Resources.Sprite);
    private float clock;
    private float owed;
    private bool hasBurst;

    /// <summary>Shown in place of the recipe's pictures.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        particles.Clear();
        (clock, owed, hasBurst) = (-recipe.Delay, 0, false);
    }

    protected override void OnEnabled() => Play();

    protected internal override void OnAnimate()
    {
        if (!Stage.Current.IsDrawn)
            return;

        float seconds = Time.Delta;
        Move(seconds);
        clock += seconds;
        if (clock < 0)
            return;

        owed += (hasBurst ? 0 : recipe.Burst) + (clock <= recipe.Duration ? recipe.Rate * seconds : 0);
        hasBurst = true;
        for (; owed >= 1; owed--)
            particles.Add(Emit(Rng.Decor));
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Additive |= recipe.Additive;
        if (recipe.LeavesTrail)
            painter.UseWorldSpace();

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if ((Sprite ?? particle.Picture) is not { } picture)
                continue;

            float life = particle.Age / particle.Lifetime;
            float scale = particle.Scale * (recipe.ScaleOverLife?.Evaluate(life) ?? 1);
            float rotation = particle.Rotation + (recipe.FacesTravel ? Maths.Angle(particle.Velocity) : particle.Spin * particle.Age);
            var size = new Vector2(MathF.Cos(particle.Flip * particle.Age * MathF.Tau), 1) * scale;
            var transform = Maths.Place(particle.Position, rotation, size) * particle.Space;
            painter.Draw(picture, transform, particle.Color.Faded(recipe.AlphaOverLife.Evaluate(life)));
        }
    }

    private void Move(float seconds)
    {
        float damping = MathF.Exp(-recipe.Drag * seconds);
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * damping - new Vector2(0, recipe.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private Particle Emit(Rng random)
    {
        var direction = Maths.Direction(recipe.Direction.Draw(random));
        var inArea = recipe.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return new Particle
        {
            Picture = pictures.Length > 0 ? random.Pick(pictures) : null,
            Space = Matrix3x2.CreateScale(UnitsPerPixel) * (recipe.LeavesTrail ? Node.WorldMatrix : Matrix3x2.Identity),
            Position = inArea + direction * recipe.Radius.Draw(random),
            Velocity = direction * recipe.Speed.Draw(random),
            Lifetime = Math.Max(Stage.FrameSeconds, recipe.Lifetime.Draw(random)),
            Scale = recipe.Scale.Draw(random),
            Rotation = recipe.Rotation.Draw(random),
            Spin = recipe.Spin.Draw(random),
            Flip = recipe.Flip.Draw(random),
            Color = random.Pick(recipe.Colors),
        };
    }

    private record struct Particle(
        Sprite? Picture, Matrix3x2 Space, Vector2 Position, Vector2 Velocity, Color Color,
        float Age, float Lifetime, float Scale, float Rotation, float Spin, float Flip);
}
