namespace Sugarsail.Workshop;

/// <summary>Where one exhibit is set up and shot.</summary>
internal sealed class Studio
{
    private readonly string name;
    private readonly Action<string, DrawList> camera;
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);
    private bool hasShot;

    private Studio(string name, Vector2 screen, Action<string, DrawList> camera)
    {
        this.name = name;
        this.camera = camera;
        Host = new HeadlessHost(SugarsailGame.Definition) { ScreenSize = screen, IsDrawn = true };
    }

    /// <summary>It has not been started, so its files, texts and date can be prepared first.</summary>
    public HeadlessHost Host { get; }

    /// <summary>Runs an exhibit, handing each shot to <paramref name="camera"/> with its name.</summary>
    public static Outcome Run(Exhibit exhibit, Vector2 screen, Action<string, DrawList> camera)
    {
        var studio = new Studio(exhibit.Name, screen, camera);
        using HeadlessHost host = studio.Host;
        string[] used = [];
        try
        {
            exhibit.SetUp(studio);
            if (!studio.hasShot)
                studio.Shoot();
            used = [.. Resources.Used];

            // The game asks for level, guide and spawn files to learn whether there are any.
            studio.faults.UnionWith(Resources.Missing.Where(path => !path.StartsWith("Data/")).Select(path => $"nothing at {path}"));
        }
        catch (Exception error)
        {
            studio.faults.Add(error.ToString());
        }

        studio.faults.UnionWith(host.Faults.Select(Describe));
        return new Outcome([.. studio.faults.Select(fault => $"{exhibit.Name}: {fault}")], used);
    }

    public static string Describe(LogEntry entry) => entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Message;

    public HeadlessHost Start() => Host.Start();

    /// <summary>Takes a picture of the present frame, named "exhibit" or "exhibit-moment".</summary>
    public void Shoot(string? moment = null)
    {
        hasShot = true;
        DrawList list = Host.Stage.Draw();
        foreach (Text text in Scenes.FindAll<Text>())
            faults.UnionWith(GlyphCheck.Lacking(text.Value).Select(glyph => $"the font lacks {glyph} in {text.Node}"));
        camera(moment == null ? name : $"{name}-{moment}", list);
    }

    /// <param name="Used">The resource paths that the game loaded.</param>
    public sealed record Outcome(string[] Faults, string[] Used);
}
