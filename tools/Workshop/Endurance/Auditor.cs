namespace Sugarsail.Workshop;

/// <summary>Looks at a running game at the end of every frame, and keeps the first thing that it finds wrong.</summary>
internal sealed class Auditor
{
    private readonly HeadlessHost host;
    private readonly SortedSet<string> seen = [];
    private readonly WeakReference<GameScene?> level = new(null);
    private Dues dues = null!;
    private int logsRead, callsRead, savesRead;
    private bool hasOutcome, areDuesVoid;
    private DateTime today;
    private (int Progress, int Losses) results;

    public Auditor(HeadlessHost host)
    {
        this.host = host;
        Attach();
        OpenBooks();
    }

    public string? Fault { get; private set; }

    /// <summary>The names of the scenes and windows that have come up.</summary>
    public IReadOnlyCollection<string> Seen => seen;

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    /// <summary>While saves fail the game says so, and until the next level the records don't tell what is due.</summary>
    public bool ExpectsFailedSaves { get; set; }

    private static UserData User => UserData.Instance;

    private static int LossesHere => User.GetLoseNumByLevel();

    /// <summary>To be called after each restart.</summary>
    public void Attach()
    {
        savesRead = -1;
        new Node(nameof(Auditor), new Watch(this)).MakePersistent();
    }

    /// <summary>Takes the records as they stand for its starting point.</summary>
    public void OpenBooks()
    {
        dues = new Dues();
        dues.Settle();
        results = (Journey.Progress, LossesHere);
    }

    /// <summary>The host's lists have been emptied.</summary>
    public void ForgetCalls() => logsRead = callsRead = 0;

    public void Report(string fault) => Fault ??= $"{fault}\nIn {Navigator.Whereabouts}.";

    private void Look()
    {
        for (; logsRead < host.Logs.Count; logsRead++)
        {
            var entry = host.Logs[logsRead];
            if (entry.IsFault && !(ExpectsFailedSaves && entry.Message.StartsWith("File Create Fail")))
                Report(Studio.Describe(entry));
        }
        for (var calls = host.Services.ActivityCalls; callsRead < calls.Count; callsRead++)
        {
            if (calls[callsRead] is (ActivityMethod.ShowAd, nameof(EMADType.rewardVideo)))
                dues.OweForVideo(AdsSdkMgr.Instance.ADLocaltion);
        }

        NoteSights();
        // A free reward is that of the day on which its video ends.
        bool videoSpansDays = host.Services.Phone is StandInPhone { IsPlayingVideo: true } && today != Clock.LocalNow.Date;
        today = Clock.LocalNow.Date;
        areDuesVoid |= ExpectsFailedSaves || videoSpansDays;
        if (savesRead != RecordManager.SaveCount)
        {
            savesRead = RecordManager.SaveCount;
            CheckResults();
            foreach (string fault in NegativeCounts().Concat(dues.Settle().Where(_ => !areDuesVoid)))
                Report(fault);
        }

        if (GameScene.Current is { } scene)
            CheckLevel(scene);
    }

    private void NoteSights()
    {
        if (Time.Frame % 8 == 0)
            seen.Add(Scenes.CurrentName);
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is not { } window)
            return;

        seen.Add(window.UIName);
        if (window is TreasureChestWindow chest)
            dues.OweForCards(chest);
    }

    private void CheckLevel(GameScene scene)
    {
        if (!level.TryGetTarget(out var last) || last != scene)
        {
            level.SetTarget(scene);
            hasOutcome = areDuesVoid = false;
            // A video still playing pays its own placement when it ends, even in another level.
            if (host.Services.Phone is not StandInPhone { IsPlayingVideo: true })
                dues.Expire();
        }
        if (CandyGameManage.InstanceManage.isInitGame && LevelManage.Instance.iMove < 0)
            Report($"There are {LevelManage.Instance.iMove} moves left.");
    }

    private void CheckResults()
    {
        var before = results;
        results = (Journey.Progress, LossesHere);
        int wins = results.Progress - before.Progress;
        int losses = wins == 0 ? results.Losses - before.Losses : 0;
        if (wins == 0 && losses == 0)
            return;

        if (hasOutcome || wins + losses != 1)
            Report("One attempt at a level was counted more than once.");
        hasOutcome = true;
        (Wins, Losses) = (Wins + wins, Losses + losses);
        if (wins > 0)
            dues.OweForWin();
    }

    private static IEnumerable<string> NegativeCounts() =>
        from path in App.Files.List($"{App.Files.DataFolder}/{RecordManager.c_directoryName}")
        where Path.GetExtension(path) == "." + RecordManager.c_expandName
        from field in RecordManager.GetData(Path.GetFileNameWithoutExtension(path))
        where field.Value is { m_type: FieldType.Int, m_content: ['-', ..] }
        select $"{field.Key} in {path} is {field.Value.m_content}.";

    private sealed class Watch(Auditor auditor) : Component
    {
        protected override void OnLateUpdate() => auditor.Look();
    }
}
