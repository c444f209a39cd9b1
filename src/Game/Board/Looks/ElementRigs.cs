namespace Sugarsail.Game;

/// <summary>The rigs of the board objects that stand on the board and move by themselves.</summary>
public static class ElementRigs
{
    public const string Folder = ResManage.Folder + "Rigs/";

    private const string Whole = Clip.Root;
    private const int PotStages = 5;

    /// <summary>The cherry sleeps under thick jelly, and wakes when one layer is left.</summary>
    public static RigDefinition Cherry { get; } = new(Folder + "cherry",
        new Clip("asleep", 2.6f).Show("asleep").ScaleY("fruit", 0.92f, 0.97f, 0.92f).ScaleX("fruit", 0.96f, 0.93f, 0.96f),
        new Clip("awake", 2.2f).Hide("awake", 1.6f, 1.72f).Show("asleep", 1.6f, 1.72f).Rotate("fruit", 0, 7, -7, 4, 0, 0, 0));

    /// <summary>The toast sinks, then shoots up to where its flight to the target begins, and a fresh slice rises.</summary>
    public static RigDefinition Toaster { get; } = new(Folder + "toaster",
        new Clip("breadmaker_01", 0.85f)
            .ScaleY("toaster", (0, 1), (0.18f, 0.8f), (0.3f, 1.15f), (0.45f, 0.95f), (0.6f, 1))
            .ScaleX("toaster", (0, 1), (0.18f, 1.12f), (0.3f, 0.9f), (0.45f, 1.03f), (0.6f, 1))
            .MoveY("lever", (0, 0), (0.18f, -18), (0.28f, 0))
            .MoveY("bread", (0, 0), (0.18f, -16), (0.42f, 74), (0.5f, 74), (0.5f, -20), (0.85f, 0))
            .Hide("bread", 0.46f, 0.52f));

    /// <summary>"Moqiu" is the magic ball. The board waits for a charging clip to end, so their length is part of the rules.</summary>
    public static RigDefinition MagicBall { get; } = new(Folder + "magicball",
        Floating("fx_moqiu_01_static", 3),
        Charging("fx_moqiu_02").Show("charge1"),
        Floating("fx_moqiu_02_static", 2).Show("charge1"),
        Charging("fx_moqiu_03").Show("charge1").Show("charge2"),
        Floating("fx_moqiu_03_static", 1).Show("charge1").Show("charge2").Fade("halo", 0.3f, 0.8f, 0.3f));

    public static RigDefinition DaisyPot { get; } = Pot("daisypot");

    public static RigDefinition TulipPot { get; } = Pot("tulippot");

    public static RigDefinition DaisyRail { get; } = Rail("daisyrail");

    public static RigDefinition TulipRail { get; } = Rail("tuliprail");

    private static Clip Floating(string name, float seconds) =>
        new Clip(name, seconds).MoveY("star", -2, 3, -2).Rotate("star", -10, 10, -10);

    private static Clip Charging(string name) =>
        new Clip(name, 0.4f).Scale("ball", 1, 1.2f, 0.94f, 1).Spin("star", -360).Scale("star", 1, 1.5f, 1).Fade("halo", 0, 1, 0);

    /// <summary>The clips count down as the plant grows: "05" is the seed and "01" the bloom.</summary>
    private static RigDefinition Pot(string picture)
    {
        return new(Folder + picture, [.. Enumerable.Range(1, PotStages).SelectMany(ClipsOf)]);

        static Clip[] ClipsOf(int stage)
        {
            var (name, plant) = ($"0{PotStages + 1 - stage}", $"stage{stage}");
            return
            [
                new Clip(name, 0.5f).Show(plant).Scale(plant, 0.4f, 1.25f, 0.92f, 1).Rotate(plant, 0, 9, -6, 0)
                    .ScaleY("pot", 0.85f, 1.06f, 1, 1),
                new Clip(name + "_remove", 0.45f).Show(plant).Scale(Whole, 1, 1.3f, 1.2f, 0.2f).Fade(Whole, 1, 1, 1, 0)
                    .MoveY(plant, 0, 8, 30, 60).Rotate(plant, 0, -12, 12, 0),
            ];
        }
    }

    /// <summary>The trellis that joins a pot to its right neighbour, its lower one, or both.</summary>
    private static RigDefinition Rail(string picture) => new(Folder + picture,
        new Clip("01_1", 0).Show("right"),
        new Clip("01_2", 0).Show("down"),
        new Clip("01_3", 0).Show("right").Show("down"));
}
