using Face = Sugarsail.Game.PlayButtonRig.Face;

namespace Sugarsail.Game;

/// <summary>
/// The play button of a level's windows. It wears the streak's crown, and turns gold once every level is done.
/// Its clips are named like those of the map's <see cref="PlayButtonRig"/>.
/// </summary>
public static class CrownButton
{
    private static readonly (Color Outline, Color Shadow) OnGreen = (Color.Bytes(5, 122, 18), Color.Bytes(10, 123, 23));
    private static readonly (Color Outline, Color Shadow) OnGold = (new(0.678f, 0.3f, 0.02f), new(0.725f, 0.38f, 0.031f));

    private static readonly RigDefinition Definition =
        new(StreakCrown.Folder + "play_button", [.. Clips(Face.Green), .. Clips(Face.Yellow)]);

    private static Face PlayersFace => UserData.Instance.IsChampion ? Face.Yellow : Face.Green;

    public static Node Build(Action onClick, out Rig rig, out Text label) =>
        new Node("play").Sized(340, 112).Clickable(onClick).Containing(
            new Node("face", rig = new Rig(Definition) { InCanvas = true }),
            Theme.Label("", 48, Hue.Green, 250).At(0, 8).Keep(out label));

    /// <summary>Dresses the button for the level at hand. A hard level has neither crown nor gold.</summary>
    public static void Dress(Rig rig, Text label)
    {
        var (face, step) = UserDataDifficult.Instance.isDifficultLevel ? (Face.Green, 0) : (PlayersFace, StreakCrown.Step);
        PaintLabel(label, onGold: face == Face.Yellow);
        rig.Play(PlayButtonRig.Rest(face, step));
    }

    public static void PaintLabel(Text label, bool onGold) => (label.OutlineColor, label.ShadowColor) = onGold ? OnGold : OnGreen;

    /// <summary>Has the button give under a reward that lands on it.</summary>
    public static void Catch(Rig rig) => rig.Play(PlayButtonRig.Gulp(PlayersFace, StreakCrown.Step));

    private static IEnumerable<Clip> Clips(Face face)
    {
        for (int step = 0; step <= StreakCrown.Steps; step++)
        {
            yield return Dressed(PlayButtonRig.Rest(face, step), 0.9f, step, face)
                .ScaleY("button", 1, 0.97f, 1.01f, 1).Rotate("crown", 0, 10, -7, 3, 0).MoveY("crown", 0, 14, 0, 4, 0);
            yield return Dressed(PlayButtonRig.Gulp(face, step), 0.6f, step, face)
                .ScaleY("button", 1, 0.82f, 1.1f, 0.96f, 1).ScaleX("button", 1, 1.08f, 0.96f, 1.02f, 1)
                .MoveY("crown", 0, -12, 44, 0, 0).Rotate("crown", 0, -6, 16, -5, 0);
        }
    }

    private static Clip Dressed(string name, float seconds, int step, Face face)
    {
        var clip = new Clip(name, seconds);
        if (face == Face.Yellow)
            clip.Show("gold").Hide("green");
        return step > 0 ? clip.Show("crown" + step) : clip;
    }
}
