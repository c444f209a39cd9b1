namespace Sugarsail.Game;

/// <summary>
/// The play button ("anniu") with its crown ("huangguan"): bronze, silver and gold for a streak of one, two and more wins.
/// It has a clip for each face and streak: at rest, hopping ("tiao") after a win, and swallowing a booster ("daoju").
/// </summary>
public static class PlayButtonRig
{
    public const int Crowns = StreakCrown.Steps;
    public const string ButtonEvent = "boom_anniu";
    public const string CrownEvent = "boom_huangguan";

    private const float SpringsAt = 0.6f;
    private const float CrownBurstsAt = 1.2f;
    private const float CrownLandsAt = 1.6f;

    /// <summary>From where the crown sits up to <see cref="CrownPeak"/>.</summary>
    private const float CrownLeap = 110;

    /// <summary>The button's height over the course of its hop.</summary>
    internal static readonly (float Time, float Y)[] Hop =
        [(0.1f, 0), (0.5f, -25), (0.63333f, 5), (0.7333f, -10), (0.8333f, 2), (0.9333f, -4), (1.0333f, 0)];

    private static readonly string[] Prefixes = ["", "yellow_", "green_yellow_"];
    private static readonly string[] RestClips = ["huangguan_anniu", "huangguan01_1", "huangguan02_2", "huangguan03_3"];
    private static readonly string[] WinClips = ["huangguan_anniu_tiao", "huangguan01", "huangguan02", "huangguan03", "huangguan033"];

    private static readonly string[] GulpClips =
        ["huangguan_anniu_tiao_daoju", "huangguan_anniu_tiao_daoju01", "huangguan_anniu_tiao_daoju02", "huangguan_anniu_tiao_daoju03"];

    public enum Face
    {
        Green,

        /// <summary>For the champion levels.</summary>
        Yellow,

        /// <summary>Only for a win.</summary>
        GreenToYellow,
    }

    /// <summary>Where a new crown appears, from the middle of the button.</summary>
    public static Vector2 CrownPeak => new(148, 185);

    public static RigDefinition Definition { get; } = new(StreakCrown.Folder + "map_play_button", [.. AllClips()]);

    public static string Rest(Face face, int streak) => Name(RestClips, face, streak);

    public static string Win(Face face, int streak) => Name(WinClips, face, streak);

    public static string Gulp(Face face, int streak) => Name(GulpClips, face, streak);

    private static string Name(string[] clips, Face face, int streak) =>
        Prefixes[(int)face] + clips[Math.Clamp(streak, 0, clips.Length - 1)];

    private static IEnumerable<Clip> AllClips()
    {
        foreach (var face in Enum.GetValues<Face>())
        {
            for (int streak = 0; streak < WinClips.Length; streak++)
                yield return Painted(WinClip(face, streak), face);
            for (int streak = 0; face != Face.GreenToYellow && streak <= Crowns; streak++)
            {
                yield return Painted(Crowned(RestClip(face, streak), streak), face);
                yield return Painted(Crowned(GulpClip(face, streak), streak), face);
            }
        }
    }

    private static Clip RestClip(Face face, int streak) =>
        new Clip(Rest(face, streak), 1.2f).Rotate("crown", 0, 5, -3, 0).Fade("glint", 0, 1, 0).Scale("glint", 0.3f, 1, 0.3f);

    private static Clip GulpClip(Face face, int streak) => new Clip(Gulp(face, streak), 0.45f)
        .ScaleX("button", 1, 1.09f, 0.96f, 1.02f, 1)
        .ScaleY("button", 1, 0.86f, 1.07f, 0.98f, 1)
        .MoveY("crown", 0, -4, 22, 4, 0);

    private static Clip WinClip(Face face, int streak)
    {
        var clip = new Clip(Win(face, streak), streak > 0 ? 2 : 1.3f)
            .MoveY("button", Hop)
            .ScaleX("button", [.. Hop.Select(key => (key.Time, 1 - key.Y / 250))])
            .ScaleY("button", [.. Hop.Select(key => (key.Time, 1 + key.Y / 160))])
            .Fade("flash", (SpringsAt - 0.15f, 0), (SpringsAt, 0.8f), (SpringsAt + 0.3f, 0))
            .Event(SpringsAt, ButtonEvent);
        if (streak == 0)
            return clip;

        // The old crown is tossed up, turns into the next at the top of its flight, and drops back.
        clip.MoveY("crown", (SpringsAt, 0), (CrownBurstsAt - 0.1f, CrownLeap), (1.4f, CrownLeap),
                (CrownLandsAt, -6), (1.75f, 12), (1.9f, 0))
            .Scale("crown", (SpringsAt, 1), (CrownBurstsAt - 0.05f, 0.7f), (1.3f, 1.6f), (1.4f, 1.45f), (CrownLandsAt, 1))
            .Rotate("crown", (SpringsAt, 0), (CrownBurstsAt, 376), (CrownLandsAt, 352), (1.9f, 360))
            .Event(CrownBurstsAt, CrownEvent);
        if (streak > Crowns)
            return Crowned(clip, Crowns);
        if (streak > 1)
            clip.Show(Crown(streak - 1), to: CrownBurstsAt);
        return clip.Show(Crown(streak), from: CrownBurstsAt);
    }

    private static Clip Painted(Clip clip, Face face) =>
        face == Face.Green ? clip : clip.Show("yellow", from: face == Face.Yellow ? 0 : SpringsAt);

    private static Clip Crowned(Clip clip, int streak) => streak > 0 ? clip.Show(Crown(streak)) : clip;

    private static string Crown(int streak) => "crown" + Invariant.Text(streak);
}
