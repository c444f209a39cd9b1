namespace Sugarsail.Baker;

/// <summary>Plays a recipe into samples: the notes, the room, the loop's seam and the loudness.</summary>
internal static class Mixer
{
    /// <summary>No clip peaks above this, so that the several which a cascade starts at once don't clip together.</summary>
    private const float Ceiling = 0.26f;

    private const int SampleRate = Instrument.SampleRate;
    private const int LoudnessWindow = SampleRate / 10;
    private const int FadeOutSamples = SampleRate / 50;
    private const float RoomFeedback = 0.72f;

    /// <summary>In samples, and all prime, so that their echoes never pile up.</summary>
    private static readonly int[] EchoDelays = [809, 941, 1063, 1187, 1321, 1439];

    public static float[] Render(SoundRecipe recipe)
    {
        float[] mix = MixNotes(recipe.Notes);
        AddRoom(mix, (float)recipe.Room);
        if (recipe.LoopSeconds > 0)
            return SetLevel(WrapAround(mix, (int)Math.Round(recipe.LoopSeconds * SampleRate)), recipe.Level);
        return TrimTail(SetLevel(mix, recipe.Level));
    }

    private static float[] MixNotes(List<Note> notes)
    {
        var random = new Random(notes.Count);
        var played = notes.Select(note => (note.Gain, Start: (int)(note.Start * SampleRate), Samples: note.Instrument.Play(note, random))).ToList();
        var mix = new float[played.Max(note => note.Start + note.Samples.Length) + SampleRate];
        foreach (var (gain, start, samples) in played)
        {
            for (int i = 0; i < samples.Length; i++)
                mix[start + i] += (float)gain * samples[i];
        }
        return mix;
    }

    /// <summary>A bank of echoes that feed back on themselves, duller at every pass.</summary>
    private static void AddRoom(float[] mix, float strength)
    {
        float[] dry = [.. mix];
        foreach (int delay in EchoDelays)
        {
            var line = new float[delay];
            float dulled = 0;
            for (int i = 0; i < mix.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.6f;
                line[i % delay] = dry[i] + dulled * RoomFeedback;
                mix[i] += dulled * strength / MathF.Sqrt(EchoDelays.Length);
            }
        }
    }

    /// <summary>What rings on past the end is heard over the beginning, so that the loop has no seam.</summary>
    private static float[] WrapAround(float[] mix, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    private static float[] SetLevel(float[] mix, double decibels)
    {
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i >= LoudnessWindow ? mix[i - LoudnessWindow] * mix[i - LoudnessWindow] : 0);
            loudest = Math.Max(loudest, energy);
        }

        float gain = Math.Min((float)(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / LoudnessWindow)), Ceiling / mix.Max(Math.Abs));
        return Array.ConvertAll(mix, sample => sample * gain);
    }

    private static float[] TrimTail(float[] mix)
    {
        float[] kept = mix[..Math.Min(mix.Length, Array.FindLastIndex(mix, sample => Math.Abs(sample) > 0.001f) + FadeOutSamples)];
        for (int i = 1; i < FadeOutSamples; i++)
            kept[^i] *= (i - 1f) / FadeOutSamples;
        return kept;
    }
}
