namespace Sugarsail.Game;

/// <summary>A player who has been here before, to start a headless game as: consent given, logged in, some levels won.</summary>
/// <param name="LevelsWon">The next level is the one after.</param>
public sealed record ReturningPlayer(int LevelsWon = 0)
{
    /// <summary>The records of the map's three guides, and of the booster gift in the pre-level window.</summary>
    private static readonly string[] GuideKeys = ["GameGuid_01", "GameGuid_02", "GameGuid_03", "GameGuid_10"];

    /// <summary>Whether every dialogue, and the voyage due at this level, has been seen.</summary>
    public bool HasSeenStory { get; init; } = true;

    /// <summary>Whether the guides of the map have been seen. Those of the levels play regardless.</summary>
    public bool HasSeenGuides { get; init; } = true;

    /// <summary>Saves more progress, such as coins or boosters, before the game starts.</summary>
    public Action<UserData>? With { get; init; }

    /// <summary>
    /// Saves the player's progress, starts the game with a <see cref="ScriptedPhone"/>, cuts to a scene and runs its first
    /// frame. For <see cref="ApplicationManager.MainScene"/> there is no cut, and the launch takes its usual course.
    /// </summary>
    public HeadlessHost Start(HeadlessHost host, string scene = ApplicationManager.LevelScene)
    {
        host.Dispose();
        SaveFor(host);
        ScriptedPhone.Of(host);
        host.Start();
        if (scene != ApplicationManager.MainScene)
        {
            UserData.Instance.initGame = false;
            TransitionManager.Instance!.CutTo(scene);
            host.Step(2);
        }
        return host;
    }

    /// <summary>Records can be written only from inside a game, so an empty one runs on the host's files.</summary>
    private void SaveFor(HeadlessHost host)
    {
        var empty = new GameDefinition(nameof(ReturningPlayer), firstScene: "Empty");
        empty.AddScene("Empty", () => [new Node("Timers", new CountDownTimerManager())]);
        using var writer = new HeadlessHost(empty) { Files = host.Files, UtcNow = host.UtcNow, UtcOffset = host.UtcOffset }.Start();

        UserData.Instance.InitUserData();
        UserData.Instance.SetUserLevel(LevelsWon);
        Admission.RecordConsent();
        Admission.RecordLogin();
        Admission.RecordFirstLaunchOver();
        if (HasSeenGuides)
            SaveFlags(UserData.Record, GuideKeys, true);
        if (HasSeenStory)
        {
            // A plot's flag means that it is still to be told.
            SaveFlags(Plot.Record, Enum.GetNames<PlotItemKey>(), false);
            ChapterRule.MarkShown();
        }
        With?.Invoke(UserData.Instance);
    }

    private static void SaveFlags(string record, string[] keys, bool value)
    {
        var table = RecordManager.GetData(record);
        foreach (string key in keys)
            table.SetRecord(key, value);
        RecordManager.SaveData(record, table);
    }
}
