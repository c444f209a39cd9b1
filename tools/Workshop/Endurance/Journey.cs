namespace Sugarsail.Workshop;

/// <summary>One player's way through the real game, level after level, with every guide, popup, chest and voyage on it.</summary>
public sealed class Journey : IDisposable
{
    /// <summary>Game time for one level with all its retries: some sixty attempts.</summary>
    private const float PatienceSeconds = 3 * 60 * 60;

    private const int LevelsPerDay = 15;

    /// <summary>The most that live memory may grow in a lap that begins with the windows and pools of an earlier one.</summary>
    public const double MostGrowth = 0.05;

    private readonly HeadlessHost host;
    private readonly Navigator navigator;
    private readonly Auditor auditor;

    /// <param name="firstLevel">1 is a first launch. At any other, the player has seen all that comes before it.</param>
    public Journey(int firstLevel, int seed)
    {
        host = new HeadlessHost(SugarsailGame.Definition) { Seed = seed };
        navigator = new Navigator(host, seed);
        ScriptedPhone.Of(host);
        if (firstLevel > 1)
            Veteran.At(firstLevel - 1).Start(host, ApplicationManager.MainScene);
        else
            host.Start();
        auditor = new Auditor(host);
    }

    /// <summary>The levels and champion stages that the player has won.</summary>
    public static int Progress => UserData.Instance.GetUserLevel() + Math.Max(UserData.Instance.GetUserStageLevel() - 1, 0);

    /// <summary>The names of the scenes and windows that have come up.</summary>
    public IReadOnlyCollection<string> Seen => auditor.Seen;

    public int Losses => auditor.Losses;

    /// <summary>Plays until the next level is won. Returns what went wrong, or null.</summary>
    public string? WinLevel()
    {
        int before = Progress;
        if (before > 0 && before % LevelsPerDay == 0)
            host.LeaveFor(TimeSpan.FromDays(1));
        return Reach(() => Progress > before, "win the next level");
    }

    /// <summary>Goes on to the map, and lets it come to rest. Returns what went wrong, or null.</summary>
    public string? RestOnMap()
    {
        navigator.WantsMap = true;
        string? fault = Reach(() => Navigator.IsOnMap, "reach the map");
        navigator.WantsMap = false;
        host.Run(5);
        return fault;
    }

    /// <summary>
    /// From the map: wipes the records and begins again at level 1, in the same running game. Whatever the game builds at its
    /// first use and then keeps, such as windows and pools, is there from the start of this lap, so what grows in it is a leak.
    /// </summary>
    public void StartOver()
    {
        RecordManager.CleanAllRecord();
        UserData.Instance.InitUserData();
        Admission.RecordFirstLaunchOver();
        auditor.OpenBooks();
        TransitionManager.Instance!.CutTo(ApplicationManager.LevelScene);
        host.Step(2);
    }

    /// <summary>The bytes that this process holds on to, once the host has forgotten what it wrote down.</summary>
    public long LiveBytes()
    {
        var services = host.Services;
        Forget(host.Logs);
        Forget(services.Sounds);
        Forget(services.ActivityCalls);
        Forget(services.AnalyticsEvents);
        auditor.ForgetCalls();
        return GC.GetTotalMemory(forceFullCollection: true);

        static void Forget<T>(List<T> list)
        {
            list.Clear();
            list.TrimExcess();
        }
    }

    public void Dispose() => host.Dispose();

    private string? Reach(Func<bool> goal, string deed) =>
        navigator.TryReach(() => goal() || auditor.Fault is not null, PatienceSeconds)
            ? auditor.Fault
            : $"The player can't {deed}.{Navigator.BoardState}\nIn {Navigator.Whereabouts}.";
}
