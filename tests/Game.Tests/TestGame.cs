namespace Sugarsail.Game.Tests;

/// <summary>
/// Base of the tests that drive the real game. Set <see cref="Host"/> up, call <see cref="Start"/>, and play.
/// A test fails if the game logged an error or an exception that it did not claim with <see cref="ExpectFault"/>.
/// </summary>
public abstract class TestGame(HeadlessHost host) : IDisposable
{
    /// <summary>Long enough for a button to spring back and act.</summary>
    private const float ClickSeconds = 0.15f;

    protected TestGame() : this(new HeadlessHost(SugarsailGame.Definition)) { }

    protected static UserData User => UserData.Instance;

    /// <summary>The name of the window on top of the normal layer, if there is one.</summary>
    protected static string? TopWindow => UIManager.UIStackManager.GetLastUI(UIType.Normal)?.UIName;

    /// <summary>May be replaced before <see cref="Start"/>, for another screen size for one.</summary>
    protected HeadlessHost Host { get; set; } = host;

    /// <summary>Logs the player in, and watches every video to its end unless told otherwise.</summary>
    protected ScriptedPhone Phone => ScriptedPhone.Of(Host);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        if (Host.Faults.FirstOrDefault() is { Message: not null } fault)
            Assert.Fail($"The game logged {Host.Faults.Count()} faults. The first: {fault.Message}\n{fault.StackTrace}");
    }

    /// <summary>The active node of this name.</summary>
    protected static Node Find(string name) => Scenes.Find(name) ?? throw new InvalidOperationException($"No node '{name}' is active.");

    /// <summary>The open window of this kind.</summary>
    protected static T Window<T>() where T : UIWindowBase =>
        UIManager.GetUI<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open; on top: '{TopWindow}'.");

    protected static bool IsOpen<T>() where T : UIWindowBase => UIManager.GetUI<T>() is not null;

    /// <summary>The texts that a subtree shows.</summary>
    protected static List<string> TextsIn(Node node) =>
        [.. node.Subtree().SelectMany(each => each.Components).OfType<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    /// <summary>Starts the game in its first scene; a second call is a restart on the same files.</summary>
    /// <param name="developing">Whether the phone reports its developer switch on, which also switches the log on.</param>
    protected void Start(bool developing = false)
    {
        Phone.IsDeveloper = developing;
        Host.Start();
    }

    /// <inheritdoc cref="ReturningPlayer.Start"/>
    protected void StartAs(ReturningPlayer player, string scene = ApplicationManager.LevelScene) => player.Start(Host, scene);

    /// <summary>Loads a scene with no fade, and runs its first frame.</summary>
    protected void LoadScene(string name)
    {
        TransitionManager.Instance!.CutTo(name);
        Host.Step(2);
    }

    /// <summary>Plays until a scene is there and the fade has cleared.</summary>
    protected void WaitForScene(string name) =>
        Host.RunUntil(() => Scenes.CurrentName == name && !TransitionManager.Instance!.IsCovering, description: "scene " + name);

    protected T WaitForWindow<T>(float maxSeconds = 30) where T : UIWindowBase
    {
        Host.RunUntil(IsOpen<T>, maxSeconds, typeof(T).Name + " is open");
        return Window<T>();
    }

    /// <summary>Clicks a node, which nothing may cover, and gives its button the time to act.</summary>
    protected void Click(Node node)
    {
        Assert.True(HeadlessHost.CanPress(node), $"'{node}' is out of reach; there lies '{HitTest.At(HeadlessHost.PointOf(node))}'.");
        Host.Click(node);
        Host.Run(ClickSeconds);
    }

    protected void Click(string name) => Click(Find(name));

    /// <summary>Clicks a named child of an open window.</summary>
    protected void Click<T>(string child) where T : UIWindowBase => Click(Window<T>().Node.Child(child));

    /// <summary>Asserts that faults with this text were logged, and excuses them.</summary>
    protected void ExpectFault(string text) => Assert.True(
        Host.Logs.RemoveAll(entry => entry.IsFault && entry.Message.Contains(text, StringComparison.Ordinal)) > 0,
        $"No fault with '{text}' was logged.");
}
