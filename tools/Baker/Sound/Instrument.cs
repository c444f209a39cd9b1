namespace Sugarsail.Baker;

/// <summary>One note: its start and length in seconds, and its pitch in hertz, which may glide.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, double Length, double Pitch, double EndPitch, double Gain)
{
    public double PitchAt(double seconds) =>
        Pitch == EndPitch ? Pitch : Pitch * Math.Pow(EndPitch / Pitch, Math.Min(1, seconds / Length));
}

internal abstract record Instrument
{
    public const int SampleRate = 32000;

    /// <summary>After this many time constants a decay is 60 dB down.</summary>
    protected const double Silent = 7;

    /// <summary>The samples of a note, from its start to where it has died away.</summary>
    public abstract float[] Play(Note note, Random random);

    protected static float[] Buffer(double seconds) => new float[(int)(seconds * SampleRate)];
}
