namespace Sugarsail.Workshop;

/// <summary>
/// One game in the hands of someone who does anything at any time. Now and then a <see cref="Navigator"/> takes over, and
/// must be able to get to the map and start a level. The seed decides everything, so a fault can be repeated.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    public const int FramesPerGame = 50_000;

    private const int FramesBetweenChecks = 10_000;

    /// <summary>Just before whatever happens only once: guides, gifts, chests, streaks, voyages and the last level.</summary>
    private static readonly int[] Milestones =
        [0, 0, 0, 1, 3, 4, 6, 8, 11, 13, 16, 23, 33, 49, 52, 59, 60, 119, 1498, 1499, 1500];

    private readonly Rng dice;
    private readonly HeadlessHost host;
    private readonly Navigator navigator;
    private readonly Auditor auditor;
    private readonly Action<string>? trace;
    private readonly bool hasDesktopPhone;
    private long framesBeforeRestart;

    /// <param name="trace">Is told of every deed.</param>
    public Monkey(int seed, Action<string>? trace = null)
    {
        (dice, this.trace) = (new Rng(seed), trace);
        hasDesktopPhone = OneIn(2);
        host = new HeadlessHost(SugarsailGame.Definition)
        {
            Seed = seed,
            IsDrawn = OneIn(4),
            ScreenSize = dice.Pick<Vector2>([new(720, 1280), new(720, 1600), new(960, 1280)]),
        };
        navigator = new Navigator(host, seed);

        int levelsWon = OneIn(4) ? dice.Range(1, UserData.MaxLevel) : dice.Pick(Milestones);
        if (!OneIn(3))
            ShortenLevels(levelsWon + 1);
        if (levelsWon > 0)
            Veteran.At(levelsWon, Endow).Start(host, ApplicationManager.MainScene);
        Launch();
        auditor = new Auditor(host);
    }

    public long Frames => framesBeforeRestart + Time.Frame;

    public int Checks { get; private set; }

    public int Wins => auditor.Wins;

    public int Losses => auditor.Losses;

    /// <summary>The names of the scenes and windows that have come up.</summary>
    public IReadOnlyCollection<string> Seen => auditor.Seen;

    /// <summary>Plays for at least so many frames, and ends with a check. Returns the first fault, or null.</summary>
    public string? Play(int frames)
    {
        try
        {
            while (Frames < frames && auditor.Fault is null)
            {
                for (long end = Frames + FramesBetweenChecks; Frames < end && auditor.Fault is null;)
                    Misbehave();
                Check();
            }
        }
        catch (Exception exception)
        {
            auditor.Report(exception.ToString());
        }
        return auditor.Fault;
    }

    public void Dispose() => host.Dispose();

    private void Check()
    {
        Checks++;
        Trace("check");
        if (navigator.TryMapAndLevel(givesUp: () => auditor.Fault is not null) is { } fault)
            auditor.Report(fault);
    }

    /// <summary>Levels that are over in a few moves, either way, so that the time goes to what lies between them.</summary>
    private void ShortenLevels(int first)
    {
        var sketch = new LevelSketch(". . . . . . / . MB . . MB . / . . . . . . / . . . . . . / . MB . . MB . / . . . . . .");
        foreach (int level in Enumerable.Range(first, FramesPerGame / 1000).Where(level => level <= UserData.MaxLevel))
        {
            sketch = sketch with { Moves = dice.Range(1, 4), Target = (TargetKind.Bread.Number, "MB", dice.Range(1, 5)) };
            sketch.Install(host, level);
        }
    }

    private void Endow(UserData user)
    {
        user.SetUserGold(dice.Pick([0, 199, 900, 5000, 100_000, int.MaxValue - 100]));
        user.SetUserLife(dice.Range(0, UserData.MaxLives + 1));
        user.GetLifeCountDown();
        user.AddUserStarBox(dice.Pick([0, 18, 20, 45]));
        user.AddXianshibaoxiangYaoshiNum(dice.Pick([0, 9, 10]));
        for (int id = 1; id <= UserData.PropKinds; id++)
            user.AddUserPropByID(id, dice.Pick([0, 1, 9]));
        for (int wins = dice.Range(0, 5); wins > 0; wins--)
            user.AddWinningStreak();
        for (int lives = dice.Pick([0, 2, UserData.MaxBoxLives]); lives > 0; lives--)
            user.AddUserBoxLife("");
    }

    private void Launch()
    {
        host.Services.Phone = hasDesktopPhone ? new DesktopActivity() : new ScriptedPhone();
        host.Seed++;
        host.Start();
    }

    private bool OneIn(int times) => dice.Range(0, times) == 0;

    private void Trace(string deed) => trace?.Invoke($"{Frames,6} {deed,-48} {Navigator.Whereabouts}");
}
