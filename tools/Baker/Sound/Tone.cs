namespace Sugarsail.Baker;

/// <summary>A sine at a multiple of the note's pitch, which dies away with its own time constant in seconds.</summary>
internal readonly record struct Partial(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A pitched instrument: a sum of partials.</summary>
internal sealed record Tone(params Partial[] Partials) : Instrument
{
    /// <summary>Partials above this are left out, well before they would alias or pierce.</summary>
    private const double HighestPartial = 11000;

    private const double PunchSeconds = 0.018;

    public double Attack { get; init; } = 0.002;

    /// <summary>The time constant with which the sound stops after the note's end. A struck instrument rings on.</summary>
    public double Release { get; init; } = double.PositiveInfinity;

    /// <summary>The depth of the vibrato as a share of the pitch.</summary>
    public double Vibrato { get; init; }

    public double VibratoRate { get; init; } = 5.5;

    /// <summary>How far off its pitch the note starts, as a share of it. A drum starts high, a bubble low.</summary>
    public double Punch { get; init; }

    public override float[] Play(Note note, Random random)
    {
        float[] samples = Buffer(Math.Min(Partials.Max(partial => partial.Decay) * Silent, note.Length + Release * Silent));
        Partial[] audible = [.. Partials.Where(partial => partial.Ratio * Math.Max(note.Pitch, note.EndPitch) < HighestPartial)];
        double[] gains = [.. audible.Select(partial => partial.Gain)];
        double[] losses = [.. audible.Select(partial => Math.Exp(-1 / (partial.Decay * SampleRate)))];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / SampleRate;
            double bend = Punch * Math.Exp(-time / PunchSeconds) + Vibrato * Math.Sin(Math.Tau * VibratoRate * time);
            phase += Math.Tau * note.PitchAt(time) * (1 + bend) / SampleRate;

            double sum = 0;
            for (int p = 0; p < audible.Length; p++)
            {
                if ((gains[p] *= losses[p]) > 1e-4)
                    sum += gains[p] * Math.Sin(phase * audible[p].Ratio);
            }
            samples[i] = (float)(sum * Math.Min(1, time / Attack) * Math.Exp(-Math.Max(0, time - note.Length) / Release));
        }
        return samples;
    }
}
