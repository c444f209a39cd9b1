/*
 * Checks that the sounds of a very busy game, added together, stay within full scale. A bot plays
 * a crowded board until its target is met and the win bonus has run, while a Tape in the session's
 * host notes each new clip and its start. Peak then sums the samples of those clips and gives the
 * loudest value.
 */
using System.Runtime.InteropServices;

namespace Sugarsail.Workshop.Tests;

public sealed class LoudnessTests
{
    /// <summary>
    /// Turns seconds into places in the mix. Peak reads each clip as 16-bit samples, one per place,
    /// after a header of HeaderBytes.
    /// </summary>
    private const int SampleRate = 32000;
    private const int HeaderBytes = 44;

    /// <summary>A board full of specials and things that break, on which one move sets off nearly every sound at once.</summary>
    private const string Fireworks = """
        A~t   B~h   C~v   .     MFG2  .     A~f   B~t   C~h
        ^B2   ^A2   ^B    S2    Z3    Y2    YU2   MB    MQ
        _ICE2 _ICE2 _ICE1 .     G     .     SJ4   SJ5   .
        C~f   .     A~v   .     G     B~t   C~t   .     A~h
        .     B~v   .     .     .     .     .     C~v   .
        S1    YU1   ^B5   .     .     .     Z1    Y1    S4
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLargestCascadesAndTheWinBonusDoNotClip(int seed)
    {
        var level = new LevelSketch(Fireworks) { Spawns = "A B C D", Target = (5, "S4", 3), Moves = 40 };
        using var session = new LevelSession(LevelSource.FromText(level.ToJson()), seed);
        // Added before the first turn, because the tape gives sounds that it finds late the time
        // of finding them.
        Tape tape = new Node("Tape").MakePersistent().Add(new Tape(session.Host));

        var bot = new Bot(seed);
        // The condition does all the work, and its order matters: the target and the board are
        // read only once a turn has come.
        while (session.TryAwaitTurn() && !session.IsTargetMet && bot.Choose(new BoardView(session.Board)) is { } swap && session.Drag(swap))
            continue;
        Assert.True(session.TryAwaitBonus());

        // The lower bound fails a tape that recorded next to nothing, which would otherwise pass
        // as not clipping.
        Assert.InRange(tape.Peak(), 0.2f, 1);
    }

    /// <summary>Notes when each clip starts, and mixes them at full volume as the speakers would.</summary>
    private sealed class Tape(HeadlessHost host) : Component
    {
        private readonly List<(int Start, AudioClip Clip)> played = [];

        public float Peak()
        {
            // Leaves a second to spare after the last clip. One that starts at 48000 and lasts
            // half a second needs 48000 + 16000 + 32000 = 96000 places.
            var mix = new float[played.Max(sound => sound.Start + (int)(sound.Clip.Seconds * SampleRate) + SampleRate)];
            foreach (var (start, clip) in played)
            {
                ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(clip.File).AsSpan(HeaderBytes));
                for (int i = 0; i < samples.Length; i++)
                    mix[start + i] += (float)samples[i] / short.MaxValue;
            }
            return mix.Max(Math.Abs);
        }

        protected override void OnUpdate()
        {
            // The number of clips noted so far marks the place in the host's list, so each update
            // takes only the newer sounds and gives them the current time.
            foreach (string path in host.Services.Sounds.Skip(played.Count))
                played.Add(((int)(Time.RealNow * SampleRate), host.Content.FindClip(path)!));
        }
    }
}
