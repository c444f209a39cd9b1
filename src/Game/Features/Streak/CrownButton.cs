namespace Sugarsail.Game;

/// <summary>
/// The play button of a level's windows. It wears the streak's crown, and turns gold once every level is done.
/// In the names of its clips, "huangguan" is the crown, "anniu" the button, "tiao" a jump and "daoju" a booster.
/// </summary>
public static class CrownButton
{
    private const string GoldPrefix = "yellow_";

    private static readonly string[] RestClips = ["huangguan_anniu", "huangguan01_1", "huangguan02_2", "huangguan03_3"];

    private static readonly string[] CatchClips =
    [
        "huangguan_anniu_tiao_daoju", "huangguan_anniu_tiao_daoju01", "huangguan_anniu_tiao_daoju02", "huangguan_anniu_tiao_daoju03",
    ];

    private static readonly (Color Outline, Color Shadow) OnGreen = (Color.Bytes(5, 122, 18), Color.Bytes(10, 123, 23));
    private static readonly (Color Outline, Color Shadow) OnGold = (new(0.678f, 0.3f, 0.02f), new(0.725f, 0.38f, 0.031f));

    private static readonly RigDefinition Definition = new(StreakCrown.Folder + "play_button", [.. Clips(false), .. Clips(true)]);

    private static bool IsChampion => UserData.Instance.GetUserLevel() >= UserData.MaxLevel;

    public static Node Build(Action onClick, out Rig rig, out Text label) =>
        new Node("play").Sized(340, 112).Clickable(onClick).Containing(
            new Node("face", rig = new Rig(Definition) { InCanvas = true }),
            Theme.Label("", 48, Hue.Green, 250).At(0, 8).Keep(out label));

    /// <summary>Dresses the button for the level at hand. A hard level has neither crown nor gold.</summary>
    public static void Dress(Rig rig, Text label)
    {
        bool isHard = UserDataDifficult.Instance.isDifficultLevel;
        (label.OutlineColor, label.ShadowColor) = IsChampion && !isHard ? OnGold : OnGreen;
        rig.Play(isHard ? RestClips[0] : ForPlayer(RestClips));
    }

    /// <summary>Has the button give under a reward that lands on it.</summary>
    public static void Catch(Rig rig) => rig.Play(ForPlayer(CatchClips));

    private static string ForPlayer(string[] clips) => (IsChampion ? GoldPrefix : "") + clips[StreakCrown.Step];

    private static IEnumerable<Clip> Clips(bool gold)
    {
        for (int step = 0; step <= StreakCrown.Steps; step++)
        {
            yield return Dressed(RestClips[step], 0.9f, step, gold)
                .ScaleY("button", 1, 0.97f, 1.01f, 1).Rotate("crown", 0, 10, -7, 3, 0).MoveY("crown", 0, 14, 0, 4, 0);
            yield return Dressed(CatchClips[step], 0.6f, step, gold)
                .ScaleY("button", 1, 0.82f, 1.1f, 0.96f, 1).ScaleX("button", 1, 1.08f, 0.96f, 1.02f, 1)
                .MoveY("crown", 0, -12, 44, 0, 0).Rotate("crown", 0, -6, 16, -5, 0);
        }
    }

    private static Clip Dressed(string name, float seconds, int step, bool gold)
    {
        var clip = gold ? new Clip(GoldPrefix + name, seconds).Show("gold").Hide("green") : new Clip(name, seconds);
        return step > 0 ? clip.Show("crown" + step) : clip;
    }
}
