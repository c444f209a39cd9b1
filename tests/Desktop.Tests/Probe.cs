/*
 * Serves as the program that the window tests start in a process of its own. Main runs the coached
 * or the saving game if the first argument asks for it, and otherwise a scene that prints each
 * input and draws patches at fixed places. WindowTests compares the printed words and the pixels
 * exactly, so wording, positions and colours must change together with it.
 */
namespace Sugarsail.Desktop.Tests;

/// <summary>A game for the real window that prints whatever reaches it, shows known colours and plays music.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// The switch is cut off before the launcher sees the arguments: "saver --data x" hands on
    /// "--data x".
    /// </summary>
    public static int Main(string[] args) => args switch
    {
        [Coach.Switch, .. var rest] => Launcher.Run(Coach.Define, rest),
        [Saver.Switch, .. var rest] => Launcher.Run(Saver.Define, rest),
        _ => Launcher.Run(Define, args),
    };

    protected override void OnStart()
    {
        AudioSource music = Node.Add(new AudioSource { Clip = Resources.Load<AudioClip>("Audio/bg_music_level"), Loop = true });
        music.Play();
    }

    protected override void OnUpdate()
    {
        string place = $"{Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}";
        // The press is tested before the release, so a click that began and ended in one frame
        // would still print in that order.
        if (Input.PointerPressed)
            Console.WriteLine($"press {place}");
        if (Input.PointerReleased)
            Console.WriteLine($"release {place}");
        if (Input.BackPressed)
            Console.WriteLine("back");
        foreach (char typed in Input.Typed.Where(char.IsLetterOrDigit))
            Console.WriteLine($"typed {typed}");
    }

    protected override void OnPause(bool paused) => Console.WriteLine($"paused {paused}");

    protected override void OnQuit() => Console.WriteLine("quit");

    private static GameDefinition Define()
    {
        var game = new GameDefinition("Probe", "Probe");
        // Places count from the middle with y upwards: (-200, 400) is pixel (160, 240) of a
        // 720x1280 window, as 360 - 200 = 160 and 640 - 400 = 240.
        game.AddScene("Probe", () =>
        [
            new Node("Canvas", new ScreenCanvas(0), new Probe()).Containing(
                Patch(new Color(0, 0, 1)).Stretched(),
                Patch(new Color(1, 0, 0), additive: true).At(-200, 400),
                Patch(new Color(0, 1, 0, 0.5f)).At(200, 400),
                new Node("Mask", new SpriteMask(3, new Vector2(100, 200))).At(-50, 0),
                Patch(new Color(1, 0, 0), mask: MaskRule.Inside(3)),
                Patch(new Color(0, 1, 0), mask: MaskRule.Outside(3)),
                new Node("Clip", new RectClip()).Sized(100, 100).At(-200, -400).Containing(Patch(Color.White)),
                new Node("Text", new Text("一", 200) { OutlineWidth = 60, OutlineColor = new Color(1, 1, 0) }).At(150, -400)),
        ]);
        return game;
    }

    private static Node Patch(Color color, bool additive = false, MaskRule mask = default)
    {
        Image image = Image.Solid(color);
        (image.Additive, image.Mask) = (additive, mask);
        return new Node("Patch", image).Sized(200, 200);
    }
}
