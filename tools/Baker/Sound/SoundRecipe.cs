/*
 * Parses a recipe line by line into notes timed in seconds, for Mixer to play. A line without a
 * colon changes settings, one headed "phrase" names a run of steps, and any other adds a part for
 * an instrument. Order matters: a part uses the tempo and the phrases read before it, while the
 * loop, level and room are read from the final settings.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sugarsail.Baker;

/// <summary>A sound as its recipe file describes it. docs/content.md explains the notation.</summary>
internal sealed partial class SoundRecipe
{
    private readonly Dictionary<string, string[]> phrases = [];
    /// <summary>
    /// The keys are also the only names that ReadOptions accepts, so a new setting needs a default
    /// here.
    /// </summary>
    private readonly Dictionary<string, double> settings = new() { ["tempo"] = 60, ["loop"] = 0, ["level"] = -21, ["room"] = 0.1 };

    public SoundRecipe(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Read(line.Split("//")[0]);
            }
            catch (FormatException error)
            {
                throw new FormatException($"Line {index + 1}: {error.Message}");
            }
        }
        if (Notes.Count == 0)
            throw new FormatException("The recipe plays no note.");
    }

    public List<Note> Notes { get; } = [];

    /// <summary>The length after which it starts again, or 0.</summary>
    public double LoopSeconds => settings["loop"] * BeatSeconds;

    /// <summary>The loudness of its loudest moment, in dB below full scale.</summary>
    public double Level => settings["level"];

    /// <summary>The strength of the reverberation.</summary>
    public double Room => settings["room"];

    /// <summary>
    /// A beat at tempo 120 lasts 0.5 seconds; at the default of 60, beats and seconds are the same.
    /// </summary>
    private double BeatSeconds => 60 / settings["tempo"];

    private static string[] Words(string text) => text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static void ReadOptions(IEnumerable<string> words, Dictionary<string, double> into)
    {
        foreach (string word in words)
        {
            if (word.Split('=') is not [var name, var value] || !into.ContainsKey(name))
                throw new FormatException($"'{word}' is not one of {string.Join("=, ", into.Keys)}=.");
            into[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }
    }

    private static double Hertz(string name, double shift)
    {
        if (NoteName().Match(name) is not { Success: true } match)
            throw new FormatException($"'{name}' is neither a note nor a phrase.");

        int accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // Each letter's position in the string is its number of semitones above C, with spaces for
        // the black keys. C5 gives 0 + 0 + 12 - 9 = 3, about 523 Hz; Bb3 gives 11 - 1 - 12 - 9 =
        // -11, about 233 Hz.
        int fromA4 = "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '4') - 9;
        return 440 * Math.Pow(2, (fromA4 + shift) / 12);
    }

    [GeneratedRegex("^([A-G])([#b]?)[0-8]$")]
    private static partial Regex NoteName();

    private void Read(string line)
    {
        // Blank lines come this way too and change nothing, having no words. A line with two
        // colons also lands here, and its words are refused as options.
        if (line.Split(':') is not [var head, var body])
        {
            ReadOptions(Words(line), settings);
            return;
        }

        // Phrases are stored already expanded, so one may use those defined above it. A word that
        // names no phrase stays as it is, to be read as a step.
        string[] steps = [.. Words(body).SelectMany(word => phrases.GetValueOrDefault(word, [word]))];
        switch (Words(head))
        {
            case ["phrase", var name]:
                phrases[name] = steps;
                break;
            case [var name, .. var words] when Orchestra.Instruments.TryGetValue(name, out var instrument):
                Dictionary<string, double> options = new()
                {
                    ["at"] = 0,
                    ["step"] = 0.1,
                    ["hold"] = 1,
                    ["gain"] = 1,
                    ["fade"] = 1,
                    ["shift"] = 0,
                    ["times"] = 1,
                    ["strum"] = 0,
                };
                ReadOptions(words, options);
                // The passes become one long run of steps, so a fade carries on from one pass into
                // the next.
                AddPart(instrument, options, [.. Enumerable.Repeat(steps, (int)options["times"]).SelectMany(pass => pass)]);
                break;
            default:
                throw new FormatException($"'{head}' names no instrument.");
        }
    }

    private void AddPart(Instrument instrument, Dictionary<string, double> options, string[] steps)
    {
        double gain = options["gain"];
        // Steps are numbered before the rests "." and ties "-" are dropped, so these still take up
        // time.
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            // Each "-" directly after a note lengthens it by a step: in "C4 - - E4" the C4 spans 3
            // steps and E4 starts at step 3.
            int span = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            double length = span * options["step"] * options["hold"] * BeatSeconds;
            foreach (var (voice, note) in step.Split('+').Index())
            {
                double start = (options["at"] + index * options["step"] + voice * options["strum"]) * BeatSeconds;
                string[] glide = note.Split('>');
                // Without a ">" the first and last pieces are the same, so the note starts and
                // ends at one pitch and doesn't glide.
                Notes.Add(new Note(instrument, start, length, Hertz(glide[0], options["shift"]), Hertz(glide[^1], options["shift"]), gain));
            }
            // Applied once per sounded step: the voices of a chord share one gain, and rests don't
            // fade. With gain 1 and fade 0.5, three notes get 1, 0.5 and 0.25.
            gain *= options["fade"];
        }
    }
}
