/*
 * Builds the fixed table in which SoundRecipe looks up the first word of a part. Struck, plucked
 * and held sounds are tones made of partials, and the rest is filtered noise. Harmonics and Held
 * compute the partials of regular spectra, while the struck sounds list theirs by hand. Sounds are
 * baked in parallel and share these instances, so an instrument must keep no state from one note
 * to the next.
 */
namespace Sugarsail.Baker;

/// <summary>The instruments that a recipe may name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// A partial gives its multiple of the note's pitch, its gain and its decay in seconds.
    /// Multiples just off a whole number, such as 1.005 beside 1, make a slow beat: at 440 Hz the
    /// two lie 2.2 Hz apart. Names are case-sensitive and can hold no space, "|" or ":", at which a
    /// recipe line is split.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } = new Dictionary<string, Instrument>
    {
        // Struck: the partials of a bar, a tine or a plate are not whole multiples, and the high ones die first.
        ["bell"] = new Tone(new(1, 1, 0.3), new(2, 0.2, 0.2), new(2.76, 0.3, 0.11), new(5.4, 0.14, 0.04)),
        ["marimba"] = new Tone(new(1, 1, 0.15), new(4, 0.35, 0.035), new(9.2, 0.1, 0.01)),
        ["musicbox"] = new Tone(new(1, 1, 0.42), new(2, 0.12, 0.25), new(6.27, 0.12, 0.04)),
        ["steeldrum"] = new Tone(new(1, 1, 0.24), new(2.005, 0.6, 0.2), new(3.01, 0.25, 0.1), new(4.2, 0.1, 0.05)) { Attack = 0.007 },
        ["glass"] = new Tone(new(1, 1, 0.06), new(1.51, 0.6, 0.05), new(2.32, 0.5, 0.035), new(3.4, 0.3, 0.02)),
        ["coin"] = new Tone(new(1, 1, 0.09), new(1.012, 0.5, 0.11), new(2.4, 0.45, 0.05), new(3.9, 0.25, 0.02)),
        ["wood"] = new Tone(new(1, 1, 0.025), new(1.58, 0.5, 0.018), new(2.57, 0.4, 0.01), new(4.1, 0.25, 0.005)) { Attack = 0.001 },
        ["pop"] = new Tone(new(1, 1, 0.035), new(2, 0.22, 0.02), new(3, 0.08, 0.01)) { Punch = -0.55 },
        ["drum"] = new Tone(new(1, 1, 0.09), new(1.6, 0.3, 0.04), new(2.3, 0.2, 0.02)) { Punch = 1.2 },

        // Plucked.
        ["ukulele"] = new Tone(Harmonics(0.3, 1, 0.55, 0.35, 0.18, 0.1, 0.05)) { Release = 0.08 },
        ["harp"] = new Tone(Harmonics(0.35, 1, 0.35, 0.12, 0.06)),
        ["bass"] = new Tone(Harmonics(0.6, 1, 0.55, 0.25, 0.1)) { Attack = 0.006, Release = 0.05 },
        ["boing"] = new Tone(Harmonics(0.14, 1, 0.4, 0.2)) { Attack = 0.005, Vibrato = 0.09, VibratoRate = 17, Release = 0.04 },

        // Held.
        ["flute"] = new Tone(Held(1, 0.22, 0.1, 0.03)) { Attack = 0.035, Release = 0.045, Vibrato = 0.004 },
        ["accordion"] = new Tone([.. Held(0.6, 0.35, 0.3, 0.12, 0.1, 0.04), new(1.005, 0.3), new(2.01, 0.2)]) { Attack = 0.03, Release = 0.04 },
        ["brass"] = new Tone(Held(0.7, 0.6, 0.42, 0.28, 0.16, 0.09, 0.04)) { Attack = 0.02, Release = 0.05, Vibrato = 0.003, Punch = -0.04 },
        ["pad"] = new Tone([.. Held(0.6, 0.15, 0.05), new(1.003, 0.3), new(1.996, 0.1)]) { Attack = 0.35, Release = 0.2 },

        // Noises.
        ["whoosh"] = new Noise(Sharpness: 2.2, Swell: 0.4),
        ["rise"] = new Noise(Sharpness: 4, Swell: 0.9),
        ["burst"] = new Noise(Sharpness: 0.9, Swell: 0.01),
        ["squelch"] = new Noise(Sharpness: 9, Swell: 0.08),
        ["shaker"] = new Noise(Sharpness: 1.5, Swell: 0.2),
        ["crackle"] = new Noise(Sharpness: 3, Swell: 0.01) { ClicksPerSecond = 420 },
    };

    /// <summary>The harmonics of a string, of which the nth dies n times as fast.</summary>
    private static Partial[] Harmonics(double decay, params double[] gains) =>
        [.. gains.Select((gain, i) => new Partial(i + 1, gain, decay / (i + 1)))];

    /// <summary>
    /// Infinity divided by the harmonic's number is still infinity, so no partial decays while the
    /// note is held. Each entry built on this therefore sets a Release of its own.
    /// </summary>
    private static Partial[] Held(params double[] gains) => Harmonics(double.PositiveInfinity, gains);
}
