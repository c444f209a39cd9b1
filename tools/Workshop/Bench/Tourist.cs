/*
 * Drives the running game through the map, two levels and a chapter change, while OnUpdate keeps
 * the longest time between two updates. Tour yields legs that OnStart flattens into one routine,
 * so a leg begins only when the one before has ended. Arrive resets the longest time, waits for
 * the scene and prints a line, which ReadChange turns back into a Change for whoever reads the
 * output. A last line tells that reader that the tour is over.
 */
using System.Diagnostics;

namespace Sugarsail.Workshop;

/// <summary>Goes through every scene inside the real program, and prints the longest frame that each change took.</summary>
internal sealed class Tourist : Component
{
    public const int FirstLevel = 20;
    public const string Finished = "tour finished";

    private const string ChangePrefix = "scene change\t";

    /// <summary>The new scene's first frames belong to the change, as they load its pictures.</summary>
    private const float ArrivalSeconds = 1;

    private long frameBegan = Stopwatch.GetTimestamp();
    private TimeSpan longest;

    /// <returns>Null for any other line.</returns>
    public static Change? ReadChange(string line) =>
        line.StartsWith(ChangePrefix) && line.Split('\t') is [_, var scene, var time] ? new(scene, double.Parse(time)) : null;

    protected override void OnStart() => StartRoutine(Tour().SelectMany(leg => leg));

    protected override void OnUpdate()
    {
        TimeSpan took = Stopwatch.GetElapsedTime(frameBegan);
        frameBegan = Stopwatch.GetTimestamp();
        longest = took > longest ? took : longest;
    }

    private IEnumerable<IEnumerable<Wait>> Tour()
    {
        yield return Hand.Rest(1);
        yield return Arrive(ApplicationManager.LevelScene);
        yield return Hand.DragMap();
        var paths = ContentPack.Default.Paths.ToHashSet();
        // The highest level whose file the content pack holds; a gap below it doesn't matter.
        int lastLevel = Enumerable.Range(1, UserData.MaxLevel).Last(level => paths.Contains(LevelSource.Level(level).Path));
        foreach (int level in (int[])[FirstLevel, lastLevel])
        {
            yield return Go(ApplicationManager.GameScene, levelsWon: level - 1);
            yield return Hand.AwaitTurn();
            yield return Hand.Play(moves: 4, seed: level);
            yield return Go(ApplicationManager.LevelScene, levelsWon: level);
        }

        // The map is asked for, but the loading scene is awaited first; the skip below then leads
        // on to the map.
        yield return Go(ApplicationManager.LevelScene, ChapterRule.LevelsPerChapter, via: ApplicationManager.LoadLevelScene);
        yield return Hand.Rest(3);
        Scenes.Find<LoadLevelScene>()!.OnSkipClickCB();
        yield return Arrive(ApplicationManager.LevelScene);
        Console.WriteLine(Finished);
    }

    private IEnumerable<Wait> Go(string scene, int levelsWon, string? via = null)
    {
        // This is no iterator, so the level and then the scene are set as soon as the leg is asked
        // for, before Arrive's first step.
        UserData.Instance.SetUserLevel(levelsWon);
        GameEntry.ChangeScene(scene);
        return Arrive(via ?? scene);
    }

    private IEnumerable<Wait> Arrive(string scene)
    {
        longest = TimeSpan.Zero;
        while (Scenes.CurrentName != scene)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(ArrivalSeconds);
        Console.WriteLine($"{ChangePrefix}{scene}\t{longest.TotalMilliseconds:0}");
    }

    public sealed record Change(string Scene, double Milliseconds);
}
