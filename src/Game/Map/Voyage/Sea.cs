namespace Sugarsail.Game;

/// <summary>The open sea, as seen from a ship that sails to the right: the nearer a thing is, the faster it drifts by.</summary>
public static class Sea
{
    public const string Folder = "LoadLevelScene/";

    /// <summary>The distance at which the wave picture repeats.</summary>
    private const float WaveLength = 160;

    /// <summary>The width of the round that drifting things make, enough for them to turn back out of sight.</summary>
    private const float Round = 1400;

    /// <summary>Fills its parent.</summary>
    /// <param name="horizon">Its height above the middle of the screen.</param>
    public static Node Build(float horizon) => new Node("sea").Stretched().Containing(
        Half("sky", from: 0.5f, to: 1).At(0, horizon / 2).Sized(40, 20 - horizon),
        new Node("above").At(0, horizon).Containing(
            Theme.Rays(1500).Tinted(Color.White.WithAlpha(0.3f)).At(-250, 200),
            Theme.Glow(560).At(-250, 200),
            Theme.Glow(240).Tinted(Color.White).At(-250, 200),
            Cloud(-420, 20, 1.1f, 0.6f), Cloud(-60, 10, 1.3f, 0.6f), Cloud(330, 24, 1.1f, 0.6f), Cloud(650, 14, 1.2f, 0.6f),
            Cloud(280, 230, 0.7f, 0.95f), Cloud(-330, 370, 0.9f, 0.95f), Cloud(560, 420, 1, 0.95f),
            Cloud(120, 560, 0.6f, 0.7f), Cloud(-200, 720, 1, 0.9f), Cloud(400, 780, 0.7f, 0.8f),
            Gull(250, 300, 1, phase: 0), Gull(318, 250, 0.65f, phase: 0.4f), Gull(-290, 270, 0.75f, phase: 0.7f)),
        Half("water", from: 0, to: 0.5f).At(0, horizon / 2 - 10).Sized(40, horizon + 20),
        new Node("below").At(0, horizon).Containing(
            Isle(4, -130, 0.3f), Isle(5, 150, 0.3f), Isle(3, 520, 0.34f), Isle(2, -560, 0.34f),
            Isle(0, -290, 0.7f), Isle(1, 340, 0.7f),
            Theme.Sparkles(900, 160).At(0, -110),
            Wave(-150, 0.9f, opacity: 0.35f), Wave(-260, 1, opacity: 0.6f),
            Flotsam("yellow", -250, -350, 1.15f), Flotsam("red", 290, -350, 1.15f), Flotsam("purple", 660, -350, 1.15f),
            Wave(-410, 1.15f, opacity: 1),
            Wave(-560, 1.4f, opacity: 0.9f), Wave(-740, 1.7f, opacity: 0.6f), Wave(-940, 2, opacity: 0.4f)));

    /// <summary>An island seen from the water, 300 px across, with its pivot on the shore.</summary>
    public static string IslePath(int island) => Folder + "isle_" + Island.All[island].Name;

    private static Node Half(string picture, float from, float to) =>
        new(picture, new Image(Folder + picture)) { AnchorMin = new(0, from), AnchorMax = new(1, to) };

    private static Node Cloud(float x, float y, float scale, float opacity) =>
        Theme.Picture(Folder + "cloud").Tinted(Color.White.WithAlpha(opacity)).At(x, y).Scaled(scale)
            .With(new Drifter(14 * opacity, Round));

    private static Node Gull(float x, float y, float scale, float phase) => new Node("flight").At(x, y).Scaled(scale)
        .With(new Bobber(new(26, 0), seconds: 7, phase))
        .Containing(Theme.Picture(Folder + "gull").With(new Bobber(new(0, 9), seconds: 1.7f, phase)));

    private static Node Isle(int island, float x, float scale) =>
        Theme.Picture(IslePath(island)).At(x, scale * 40).Scaled(scale).With(new Drifter(24 * scale, Round));

    private static Node Wave(float y, float scale, float opacity) =>
        Theme.Picture(Folder + "wave").Tinted(Color.White.WithAlpha(opacity)).At(0, y).Scaled(scale)
            .With(new Drifter(SpeedAt(scale), WaveLength * scale), Swell(scale));

    /// <summary>A candy that rides half sunk behind the wave of the same scale.</summary>
    private static Node Flotsam(string colour, float x, float y, float scale) =>
        Theme.Icon($"{ResManage.Folder}Candy/{colour}", 62 * scale).At(x, y).Turned(x / 16)
            .With(new Drifter(SpeedAt(scale) * 0.7f, Round), Swell(scale));

    private static float SpeedAt(float scale) => 60 * scale * scale;

    private static Bobber Swell(float scale) => new(new(0, 7 * scale), seconds: 3, phase: scale * 2);

    /// <summary>Moves its node to the left, and round again within a span about the middle.</summary>
    private sealed class Drifter(float speed, float span) : Component
    {
        protected override void OnAnimate()
        {
            Node.X -= speed * Time.Delta;
            if (Node.X < -span / 2)
                Node.X += span;
        }
    }
}
