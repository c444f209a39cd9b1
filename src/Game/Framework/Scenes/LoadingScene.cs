namespace Sugarsail.Game;

/// <summary>The empty scene between two others. It clears what the old one left behind and loads the new one.</summary>
public sealed class LoadingScene : Component
{
    public static LoadingScene? Instance => Slot<LoadingScene>.Value;

    internal static Node[] Build() => [new Node(nameof(LoadingScene), new LoadingScene())];

    /// <summary>Drops everything that persistent services still hold of the scene that was left.</summary>
    internal static void ClearLeftovers()
    {
        UIManager.CloseAllUI(false);
        GlobalEvent.RemoveAllEvent();
        Timer.DestroyAllTimer(false);
        CountDownTimerManager.Instance.ClearAllCountDown();
    }

    protected override void OnCreated() => Slot<LoadingScene>.Value = this;

    protected override void OnStart()
    {
        ClearLeftovers();
        TransitionManager.Instance!.LoadSceneOut(ApplicationManager.SceneName);
    }
}
