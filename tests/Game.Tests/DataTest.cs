namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests of records, tables and progress: a running game with countdowns, empty files and no scenes.</summary>
public abstract class DataTest : IDisposable
{
    protected const string UserDataFile = "/data/Record/UserData.json";

    protected DataTest()
    {
        var game = new GameDefinition("Test", firstScene: "Empty");
        game.AddScene("Empty", () => [new Node("Timers", new CountDownTimerManager())]);
        Host = new HeadlessHost(game).Start();
    }

    protected static UserData User => UserData.Instance;

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Pass(int seconds) => Host.UtcNow = Host.UtcNow.AddSeconds(seconds);

    protected void CrashAndRestart()
    {
        Host.Kill();
        Host.Start();
    }

    /// <summary>A list that gains an entry each time the event is sent.</summary>
    protected static List<object[]> Watch(Enum gameEvent)
    {
        List<object[]> sent = [];
        GlobalEvent.AddEvent(gameEvent, sent.Add);
        return sent;
    }
}
