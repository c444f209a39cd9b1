namespace Sugarsail.Engine;

/// <summary>Shakes the camera. Shakes that overlap add up.</summary>
public class CameraShake : Component
{
    /// <summary>World units of displacement for a magnitude of 1.</summary>
    private const float Reach = 0.06f;

    private readonly List<Shake> shakes = [];

    /// <param name="roughness">How fast it jitters: about 1 is a sway and 10 a rattle.</param>
    public void ShakeOnce(float magnitude, float roughness, float fadeInTime, float fadeOutTime) =>
        shakes.Add(new Shake(Time.Now, magnitude, roughness, fadeInTime, fadeOutTime, Rng.Decor.Range(0f, 100f)));

    protected internal override void OnAnimate()
    {
        var offset = Vector2.Zero;
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            var shake = shakes[i];
            float age = (float)(Time.Now - shake.Start);
            if (age >= shake.FadeIn + shake.FadeOut)
            {
                shakes.RemoveAt(i);
                continue;
            }

            float strength = age < shake.FadeIn ? age / shake.FadeIn : 1 - (age - shake.FadeIn) / shake.FadeOut;
            float phase = shake.Phase + age * shake.Roughness * MathF.Tau;
            // Two frequencies that share no period, so that the path never repeats.
            offset += new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f)) * (shake.Magnitude * strength * Reach);
        }
        Camera.Main.ShakeOffset = offset;
    }

    private readonly record struct Shake(double Start, float Magnitude, float Roughness, float FadeIn, float FadeOut, float Phase);
}
