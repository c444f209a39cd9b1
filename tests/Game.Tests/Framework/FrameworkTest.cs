/*
 * Supplies the game definition and probe windows on which the framework tests run. Define copies
 * the real templates and start-up hooks, keeps the real loading scene and replaces the others with
 * nearly empty ones, so that little but the framework is at work. A derived test calls Start on
 * the inherited host, and probe windows then record their lifecycle calls in order.
 */
namespace Sugarsail.Game.Tests;

/// <summary>The real game's services and start-up hooks, with empty scenes and a few plain windows.</summary>
public abstract class FrameworkTest() : TestGame(new HeadlessHost(Definition))
{
    /// <summary>
    /// Built once and shared by the derived tests, so it must hold factories and no live nodes;
    /// each test instance gets its own host.
    /// </summary>
    protected static GameDefinition Definition { get; } = Define();

    /// <summary>What happened, in order.</summary>
    protected List<string> Calls { get; } = [];

    private static GameDefinition Define()
    {
        var game = new GameDefinition("Test", ApplicationManager.MainScene);
        game.AddScene(ApplicationManager.MainScene, () => [TransitionManager.Build()]);
        // Scene changes pass through this scene on their way to the target, so an empty one would
        // not carry them on.
        game.AddScene(ApplicationManager.LoadingScene, SugarsailGame.Definition.Scenes[ApplicationManager.LoadingScene]);
        string[] empty = [ApplicationManager.LevelScene, ApplicationManager.GameScene, ApplicationManager.LoadLevelScene];
        foreach (string scene in empty)
            game.AddScene(scene, () => []);
        foreach (var (path, template) in SugarsailGame.Definition.Templates)
            game.AddTemplate(path, template.Build);
        foreach (var hook in SugarsailGame.Definition.StartUpHooks)
            game.AddStartUpHook(hook);

        // The factory makes a new window at each call, so recorded calls do not leak from one game
        // to the next.
        game.AddWindow<FirstWindow>(() => new FirstWindow().Layout());
        game.AddWindow<SecondWindow>(() => new SecondWindow().Layout());
        game.AddWindow<SlowWindow>(() => new SlowWindow().Layout());
        game.AddWindow<StillWindow>(() => new StillWindow().Layout());
        game.AddWindow<PopUpWindow>(() => new PopUpWindow { m_UIType = UIType.PopUp }.Layout());
        game.AddTemplate("Test/Thing", () => new Node("", new PoolObject()));
        // With SetActive false an idle object keeps running and is moved out of range instead of
        // being switched off. The plain template below lacks a PoolObject, to provoke the pool's
        // error.
        game.AddTemplate("Test/Parked", () => new Node("", new PoolObject { SetActive = false }));
        game.AddTemplate("Test/Plain", () => new Node(""));
        return game;
    }

    protected abstract class ProbeWindow : UIWindowBase
    {
        /// <summary>
        /// Separate from the test's own Calls: the window's lifecycle and button clicks go here, so
        /// a test can assert on either list alone.
        /// </summary>
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Runs inside OnOpen, after "open" is recorded, so a test can act while the window is
        /// still opening.
        /// </summary>
        public Action? Opening { get; set; }

        /// <summary>
        /// Returns the node that owns this window. One button is animated and one plain, placed 200
        /// apart so that their 80-high areas do not overlap.
        /// </summary>
        public Node Layout() => new Node("", this).Containing(new Node("root").At(0, 40).Containing(
            new Node("buy", new ButtonAnimation(() => Calls.Add("buy"))).Sized(200, 80),
            new Node("plain", new Button(() => Calls.Add("plain"))).Sized(200, 80).At(0, -200)));

        public override void OnInit() => Calls.Add("init");

        public override void OnOpen()
        {
            Calls.Add("open");
            Opening?.Invoke();
        }

        public override void OnShow() => Calls.Add("show");

        public override void OnRefresh() => Calls.Add("refresh");

        public override void OnClose() => Calls.Add("close");
    }

    protected sealed class FirstWindow : ProbeWindow;

    protected sealed class SecondWindow : ProbeWindow;

    protected sealed class PopUpWindow : ProbeWindow;

    protected sealed class StillWindow : ProbeWindow
    {
        protected override WindowAnims Anims => WindowAnims.None;
    }

    /// <summary>It takes a second to come, and a second to go.</summary>
    protected sealed class SlowWindow : ProbeWindow
    {
        /// <summary>
        /// Entering reuses the exit sequence, so both wait one second and only then report
        /// completion through animComplete.
        /// </summary>
        public override IEnumerable<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs) =>
            ExitAnim(animComplete, callBack, objs);

        public override IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
        {
            yield return Wait.Seconds(1);
            animComplete(this, callBack, objs);
        }
    }
}
