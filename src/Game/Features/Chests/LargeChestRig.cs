namespace Sugarsail.Game;

/// <summary>The three chests at full size, about 400 px wide with the origin on the lock, and the moves that they share.</summary>
public static class LargeChestRig
{
    /// <summary>The chest drops ("diaoluo") in.</summary>
    public const string Drop = "diaoluo";

    public const string Idle = "static";

    /// <summary>Raised by each opening at the moment its card leaves the chest.</summary>
    public const string CardEvent = "light_star";

    /// <summary>The clips that throw out the first, second and third card.</summary>
    public static string[] Openings { get; } = ["open", "open2", "open3"];

    public static RigDefinition Of(string name) =>
        new("UI/Chests/" + name, Dropping(), Waiting(), Bursting(), Throwing(Openings[1], 5), Throwing(Openings[2], -5));

    /// <summary>A closed chest in a pool of light, fidgeting to be opened.</summary>
    internal static Node OnShow(RigDefinition chest) => new Node("stand", new FadeIn()).Containing(
        Theme.Rays(760), Theme.Glow(620), new Node("chest", new Rig(chest, Idle) { InCanvas = true }), Theme.Sparkles(480, 380));

    private static Clip Dropping() => new Clip(Drop, 0.75f)
        .MoveY("chest", (0, 1000), (0.12f, 720), (0.24f, 0), (0.32f, 0), (0.44f, 42), (0.56f, 0), (0.75f, 0))
        .ScaleY("chest", (0, 1.2f), (0.22f, 1.15f), (0.29f, 0.74f), (0.42f, 1.08f), (0.6f, 0.94f), (0.75f, 1))
        .ScaleX("chest", (0, 0.85f), (0.22f, 0.88f), (0.29f, 1.2f), (0.42f, 0.95f), (0.6f, 1.04f), (0.75f, 1))
        .MoveY("lid", (0.3f, 0), (0.48f, 22), (0.6f, 0))
        .Scale("shadow", (0, 0.2f), (0.26f, 1.15f), (0.44f, 0.9f), (0.6f, 1));

    private static Clip Waiting() => new Clip(Idle, 2.2f)
        .ScaleY("chest", (0, 1), (0.6f, 1.025f), (1.15f, 0.96f), (1.35f, 1.04f), (1.9f, 1))
        .Rotate("chest", (1.15f, 0), (1.27f, 3), (1.41f, -3), (1.55f, 2), (1.69f, -1), (1.83f, 0))
        .MoveY("lid", (1.15f, 0), (1.3f, 14), (1.45f, 3), (1.6f, 10), (1.8f, 0))
        .Fade("seam", (1.15f, 0), (1.3f, 1), (1.6f, 1), (1.85f, 0));

    /// <summary>It rattles harder and harder, crouches, and the lid flies back.</summary>
    private static Clip Bursting()
    {
        const float Burst = 0.62f;
        return new Clip(Openings[0], 1.1f)
            .Rotate("chest", (0, 0), (0.07f, 2), (0.15f, -3), (0.23f, 4), (0.31f, -5), (0.39f, 6), (0.47f, -4), (0.54f, 0))
            .ScaleY("chest", (0.3f, 1), (0.54f, 0.8f), (0.67f, 1.16f), (0.86f, 0.94f), (1.1f, 1))
            .ScaleX("chest", (0.3f, 1), (0.54f, 1.14f), (0.67f, 0.92f), (0.86f, 1.04f), (1.1f, 1))
            .MoveY("chest", (0.56f, 0), (0.7f, 36), (0.84f, 0))
            .Fade("seam", (0, 0), (0.3f, 1), (Burst, 1), (Burst, 0))
            .MoveY("lid", (0, 0), (0.4f, 12), (0.54f, 4), (Burst, 40))
            .Hide("lid", Burst).Show("open-lid", Burst).Show("hoard", Burst)
            .ScaleY("open-lid", (Burst, 0.6f), (0.72f, 1.18f), (0.88f, 0.94f), (1.1f, 1))
            .Fade("beams", (Burst, 0), (Burst, 1), (1.1f, 0.7f)).Scale("beams", (Burst, 0.4f), (0.76f, 1.3f), (1.1f, 1))
            .Event(Burst, CardEvent);
    }

    /// <summary>The open chest ducks, and tosses out another card with a lean of so many degrees.</summary>
    private static Clip Throwing(string name, float lean) => new Clip(name, 0.55f)
        .Hide("lid").Show("open-lid").Show("hoard")
        .ScaleY("chest", (0, 1), (0.12f, 0.84f), (0.23f, 1.13f), (0.4f, 0.96f), (0.55f, 1))
        .ScaleX("chest", (0, 1), (0.12f, 1.1f), (0.23f, 0.93f), (0.4f, 1.03f), (0.55f, 1))
        .Rotate("chest", (0.1f, 0), (0.24f, lean), (0.42f, 0))
        .ScaleY("open-lid", (0, 1), (0.12f, 0.8f), (0.26f, 1.12f), (0.5f, 1))
        .Fade("beams", 0.7f, 0.5f, 1, 0.85f, 0.7f).Scale("beams", 1, 0.8f, 1.3f, 1.1f, 1)
        .Event(0.18f, CardEvent);
}
