namespace Sugarsail.Game;

/// <summary>How one, two or three stars leave the play button: all pop up in turn, then each dips and dives to the chest.</summary>
/// <param name="Seconds">How long the opening sequence waits for them.</param>
/// <param name="Speed">Of the dive, in world units a second.</param>
internal sealed record StarFlight(float Seconds, float DipSeconds, float Speed, float EndScale, params StarFlight.Course[] Stars)
{
    private static readonly StarFlight One = new(Seconds: 1, DipSeconds: 0.3f, Speed: 9, EndScale: 0.4f,
        new Course(new(0, 0.6f), 0.3f, Scale: 1, Peak: new(0, 2), 5, Pause: 0.45f, Dip: new(0, 1.7f), -8, EndTilt: 10));

    private static readonly StarFlight Two = new(Seconds: 1.2f, DipSeconds: 0.18f, Speed: 15, EndScale: 0.32f,
        new(new(0, 0.6f), 0.3f, Scale: 0.88f, Peak: new(0.8f, 1.3f), -10, Pause: 0.075f, Dip: new(0.8f, 1), -3, EndTilt: 10),
        new(new(0, 0.6f), 0.3f, Scale: 0.88f, Peak: new(-0.8f, 1.3f), 10, Pause: 0.35f, Dip: new(-0.8f, 1), 10, EndTilt: 15));

    private static readonly StarFlight Three = new(Seconds: 1.4f, DipSeconds: 0.18f, Speed: 15, EndScale: 0.32f,
        new(new(0.8f, 0.6f), 0.2f, Scale: 0.85f, Peak: new(1.55f, 1.6f), 20, Pause: 0.075f, Dip: new(1.53f, 1.4f), 18, EndTilt: 10),
        new(new(0, 0.6f), 0.3f, Scale: 1, Peak: new(0, 1.3f), 8, Pause: 0.1f, Dip: new(0, 1), 4, EndTilt: 10),
        new(new(-0.8f, 0.6f), 0.2f, Scale: 0.85f, Peak: new(-1.65f, 1.3f), 2, Pause: 0.35f, Dip: new(-1.65f, 1), 2, EndTilt: 8));

    public static StarFlight Of(int stars) => stars switch
    {
        1 => One,
        2 => Two,
        _ => Three,
    };

    /// <summary>One star's way. Places are in world units from the play button, tilts in degrees.</summary>
    /// <param name="Pause">The seconds from its pop to whatever comes next.</param>
    internal sealed record Course(
        Vector2 Start, float StartScale, float Scale, Vector2 Peak, float PeakTilt, float Pause,
        Vector2 Dip, float DipTilt, float EndTilt);
}
