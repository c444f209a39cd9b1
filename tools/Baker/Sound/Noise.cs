namespace Sugarsail.Baker;

/// <summary>Noise through a band-pass filter that follows the note's pitch.</summary>
/// <param name="Sharpness">The filter's quality: 0.7 is a hiss, 8 nearly a whistle.</param>
/// <param name="Swell">The share of the note's length over which it grows, before it dies away.</param>
internal sealed record Noise(double Sharpness, double Swell) : Instrument
{
    /// <summary>With this many clicks a second in place of steady noise, it crackles.</summary>
    public double ClicksPerSecond { get; init; } = SampleRate;

    public override float[] Play(Note note, Random random)
    {
        float[] samples = Buffer(note.Length);
        double density = ClicksPerSecond / SampleRate;
        double band = 0;
        double low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A state-variable filter in its trapezoidal form, which stays stable while its pitch sweeps.
            double input = random.NextDouble() < density ? random.NextDouble() * 2 - 1 : 0;
            double g = Math.Tan(Math.PI * note.PitchAt((double)i / SampleRate) / SampleRate);
            double output = (band + g * (input - low)) / (1 + g * (g + 1 / Sharpness));
            low += 2 * g * output;
            band = 2 * output - band;

            double progress = (double)i / samples.Length;
            double envelope = progress < Swell ? Math.Pow(progress / Swell, 2) : Math.Pow((1 - progress) / (1 - Swell), 3);
            samples[i] = (float)(output * envelope);
        }

        // A narrow or low band lets little through; every noise is brought to the strength of a tone.
        float peak = samples.Select(Math.Abs).DefaultIfEmpty().Max();
        return peak > 0 ? Array.ConvertAll(samples, sample => sample * 1.5f / peak) : samples;
    }
}
