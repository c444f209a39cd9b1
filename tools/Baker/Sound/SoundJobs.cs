/*
 * Plans one job per recipe, which parses it, renders it through Mixer and writes the samples
 * behind a hand-made WAV header. The header states the size of the data, so the whole sound is
 * rendered before the file is created.
 */
namespace Sugarsail.Baker;

/// <summary>Bakes each sound recipe into a mono 16-bit WAV file.</summary>
internal static class SoundJobs
{
    public static IEnumerable<BakeJob> Plan(ContentFolder content) =>
        content.Sources(".sound").Select(file => new BakeJob([file], output => Bake(file, content.ResourcePath(file), output)));

    private static void Bake(string file, string path, BakeOutput output)
    {
        // Blame turns a parsing error into a ContentException that names the recipe, which Bakery
        // collects as a fault instead of letting it end the build.
        float[] samples = ContentException.Blame(file, () => Mixer.Render(new SoundRecipe(File.ReadLines(file))));
        using var writer = new BinaryWriter(output.CreateFile("wav", out string name));
        WriteHeader(writer, samples.Length * sizeof(short));
        // Mixer keeps peaks at 0.26 of full scale, so values stay near 8519 at most, well within a
        // short.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        output.Index.Sounds.Add(new SoundEntry(path, name, (float)samples.Length / Instrument.SampleRate));
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        const int FormatBytes = 16;
        // Counts what follows the size field, apart from the samples: 4 for "WAVE", 8 + 16 for the
        // format chunk and 8 for the head of the data chunk.
        const int HeaderBytesAfterSize = 36;
        const short Pcm = 1;
        const short Channels = 1;

        // The u8 literals are written as bare bytes; a string would get a length prefix, which the
        // format doesn't allow.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Instrument.SampleRate);
        writer.Write(Instrument.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
