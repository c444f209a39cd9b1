/*
 * Damages files and single values, then lets a Navigator drive the real game to see whether it
 * still reaches its map and a level. PlayedSave produces a well-used save, Damage spoils a text in
 * a named way, and TryWith launches a fresh game on the save with one file replaced, returning
 * null if all went well. Level files are damaged in a similar way through the host's texts. The
 * last tests cover extreme boards and a disk that refuses writes.
 */
using System.Text.RegularExpressions;

namespace Sugarsail.Workshop.Tests;

/// <summary>Whatever is wrong with a file, the real game gets to its map and into a level, or says which file it is.</summary>
public sealed class DamagedDataTests
{
    private const string Records = "/data/Record";
    private const int Level = 4;

    public static TheoryData<string> Damages => ["empty", "truncated", "array", "deep", "lone surrogate", "huge"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRecordCostsItsContentAtMost(string damage)
    {
        var save = PlayedSave();
        // Each file is damaged alone, in its own game. OfType drops the nulls of the runs that
        // went well, so only descriptions of failures remain.
        Assert.Empty(save.Keys.AsParallel().Select(path => TryWith(save, path, Damage(save[path], damage))).OfType<string>());
    }

    [Theory]
    [InlineData(FieldType.String, "many")]
    [InlineData(FieldType.String, "x#y|1#")]
    [InlineData(FieldType.Bool, "True")]
    [InlineData(FieldType.Int, "-7")]
    [InlineData(FieldType.Int, "2147483647")]
    public void AStrangeValueInARecordIsLivedWithOrNamed(FieldType type, string content)
    {
        var save = PlayedSave();
        // Pairs each record file with each key in it, so that one value at a time is replaced.
        var values = from path in save.Keys from key in RecordTable.Analysis(save[path]).Keys select (path, key);
        var faults = values.AsParallel().Select(value =>
        {
            // Parsed anew for each value, because the table is changed here while other values are
            // tried in parallel.
            var table = RecordTable.Analysis(save[value.path]);
            table[value.key] = new SingleField(type, content);
            return TryWith(save, value.path, RecordTable.Serialize(table), mayBeRefused: true)?.Insert(0, value.key + " in ");
        }).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedLevelCandyListOrGuideIsNamedAndTheMapStaysInReach(string damage)
    {
        var level = LevelSource.Level(Level);
        // Each of the level's three files is spoiled in turn, with the other two intact.
        Assert.All([level.Path, level.CandyListPath, level.GuidePath], path =>
        {
            using var host = new HeadlessHost(SugarsailGame.Definition);
            host.Texts[path] = Damage(host.Content.FindText(path)!, damage);
            new ReturningPlayer(Level - 1).Start(host, ApplicationManager.GameScene);

            Assert.True(new Navigator(host, seed: 1) { WantsMap = true }.TryReach(() => Navigator.IsOnMap, 300));
            Assert.All(host.Faults, fault => Assert.StartsWith(path + ":", fault.Message));
            // The huge and lone surrogate texts are still well-formed JSON and may load without
            // complaint. The other damages must log something.
            Assert.True(damage is "huge" or "lone surrogate" || host.Faults.Any());
        });
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    public void ALevelWithAnyNumberChangedIsRefusedOrPlaysToAnEnd(string number)
    {
        var sketch = new LevelSketch(". . . . . / . . . . . / . MB . . . / . . . . .") { Moves = 3, Target = (8, "MB", 9) };
        string text = sketch.ToJson();
        // Matches the digits right after a colon, so each result differs from the level in one
        // number, as when "imove":3 becomes "imove":0.
        var numbers = Regex.Matches(text, @"(?<=:)\d+")
            .Select(match => text.Remove(match.Index, match.Length).Insert(match.Index, number));
        // One more text changes every 100 that is followed by a comma or closing brace, all at
        // once.
        Assert.All(numbers.Append(text.Replace(":100,", $":{number},").Replace(":100}", $":{number}}}")), changed =>
        {
            // With int.MaxValue moves the level would not run out of them in any reasonable time,
            // so the run is limited to 3.
            bool hasEndlessMoves = changed.Contains($"imove\":{int.MaxValue}");
            var result = new LevelRun(LevelSource.FromText(changed)) { Moves = hasEndlessMoves ? 3 : null }.Play(seed: 1);
            // Being refused, won or lost are all accepted; only a level that does not come to an
            // end fails.
            Assert.NotEqual(RunEnd.Endless, result.End);
            Assert.All(result.Errors, error => Assert.StartsWith("Data/Level/lv1:", error));
        });
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(1, 300)]
    [InlineData(300, 1)]
    public void ABoardFarLargerThanTheScreenPlaysToAnEnd(int width, int height)
    {
        string row = string.Join(' ', Enumerable.Repeat(".", width));
        var sketch = new LevelSketch(string.Join('/', Enumerable.Repeat(row, height))) { Moves = 5 };
        var result = new LevelRun(LevelSource.FromText(sketch.ToJson())) { IsDrawn = true }.Play(seed: 1);

        Assert.Equal(RunEnd.OutOfMoves, result.End);
        Assert.Empty(result.Errors);
    }

    [Fact]
    public void WhileNothingCanBeWrittenTheGameGoesOnSaysSoAndKeepsTheEarlierSave()
    {
        using var host = new HeadlessHost(SugarsailGame.Definition);
        new ReturningPlayer(Level - 1).Start(host);
        // Taken before writes start to fail, for comparison at the end.
        string before = host.Files[$"{Records}/UserData.json"];
        // Only writing fails. Reading still works, so the game can go on from what it has.
        host.Files.Fails = (operation, _) => operation == nameof(IFileSystem.WriteAllBytes);

        var navigator = new Navigator(host, seed: 1);
        Assert.True(navigator.TryReach(() => UIManager.GetUI<WinWindow>() is not null, 3000));
        // Null means that the bot got to the map and into a level without being stuck.
        Assert.Null(navigator.TryMapAndLevel(() => false));
        // A failed save must not empty or cut short the file that was there.
        Assert.Equal(before, host.Files[$"{Records}/UserData.json"]);
        Assert.Contains(host.Faults, fault => fault.Message.Contains("UserData.json"));
        Assert.All(host.Faults, fault => Assert.StartsWith("File Create Fail", fault.Message));
    }

    /// <summary>
    /// The surrogate is inserted as a JSON escape at the start of strings that follow a colon or an
    /// opening bracket, so property names stay intact. The last arm, for huge, drops the text's
    /// opening brace and puts a padding property in front, so the text must be a JSON object with
    /// at least one property.
    /// </summary>
    private static string Damage(string json, string damage) => damage switch
    {
        "empty" => "",
        "truncated" => json[..(json.Length / 2)],
        "array" => $"[{json}]",
        "deep" => new string('[', 100_000),
        "lone surrogate" => Regex.Replace(json, @"(?<=[:\[]\s*"")", @"\ud800"),
        _ => $$"""{"padding":"{{new string('x', 5_000_000)}}",{{json.TrimStart()[1..]}}""",
    };

    /// <summary>The records of a player who has had a use for most of them.</summary>
    private static Dictionary<string, string> PlayedSave()
    {
        using var host = new HeadlessHost(SugarsailGame.Definition);
        Veteran.At(55, user =>
        {
            user.AddUserBoxLife("");
            user.AddWinningStreak();
            user.AddUserStageLevel();
            user.AddUserStarBox();
            user.AddSigninNum();
            user.AddXianshibaoxiangYaoshiNum();
            user.AddUserPropByID(1, 1);
            user.AddUserPropByID(4, 1);
            user.GameLose();
            user.DelUserLife(1);
        }).Start(host);
        // Opened before the files are listed, so that whatever the window records is in the save
        // too.
        UIManager.OpenUIWindow<ADSWindow>();
        // The texts are copied out because the host is disposed on return.
        return host.Files.List(Records).ToDictionary(path => path, path => host.Files[path]);
    }

    /// <summary>Launches the game on a save with one file replaced, and returns what went wrong.</summary>
    private static string? TryWith(Dictionary<string, string> save, string path, string text, bool mayBeRefused = false)
    {
        using var host = new HeadlessHost(SugarsailGame.Definition);
        // All files are in place before Start, so the launch itself already meets the damaged one.
        foreach (var file in save)
            host.Files[file.Key] = file.Key == path ? text : file.Value;
        ScriptedPhone.Of(host);
        host.Start();

        var navigator = new Navigator(host, seed: 1) { WantsMap = true };
        // Stops at the first fault as well, since there is no point in waiting for a map that may
        // not come.
        navigator.TryReach(() => Navigator.IsOnMap || host.Faults.Any(), 300);
        if (Navigator.IsOnMap)
            UIManager.OpenUIWindow<ADSWindow>();
        string? stuck = navigator.TryMapAndLevel(host.Faults.Any);
        // Without a fault the result is where the bot got stuck, or null if it did not.
        if (host.Faults.FirstOrDefault() is not { Message: not null } fault)
            return stuck?.Insert(0, path + ": ");
        // A refusal counts as named only if it gives this file and speaks of a value in it. Even
        // then it is excused only where the caller allows it.
        bool isNamed = fault.Message.Contains(path + ": the value of");
        return mayBeRefused && isNamed ? null : $"{path}: {fault.Message}\n{fault.StackTrace}";
    }
}
