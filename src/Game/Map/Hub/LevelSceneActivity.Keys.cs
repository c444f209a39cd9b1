/*
 * Polls the back key and typed letters on every frame. Both the back key and the developer's Q end
 * in GoBack, which closes the topmost normal window or, when there is none, runs the leave action
 * its caller passed in.
 */
namespace Sugarsail.Game;

// The back key, and the keys of the development host.
public sealed partial class LevelSceneActivity
{
    /// <summary>The map waits for each of these windows to end in its own way.</summary>
    private static readonly string[] DeafToBackKey =
        [nameof(GameShopWindow), nameof(JinzhuEndWindow), nameof(UIMaskWindow), "TeamCreateUserWindow"];

    private static bool ShopIsLoading => UIManager.UIStackManager.GetLastUI(UIType.TopBar) is ShopLoadingWindow;

    protected override void OnUpdate()
    {
        if (BackKey.Take() && !ShopIsLoading)
            GoBack(leave: ADAgent.instance.exitQuenlo);
        else if (Input.Typed != "" && App.Platform == Platform.WindowsEditor)
            ObeyDeveloperKeys(Input.Typed.ToUpperInvariant());
    }

    private static void GoBack(Action leave)
    {
        // The order matters: the chest window closes through its own handler, and a window listed
        // as deaf swallows the press, so nothing beneath it closes either.
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is not { } top)
            leave();
        else if (top is TreasureChestWindow chest)
            chest.OnClickClose();
        else if (!DeafToBackKey.Contains(top.UIName))
            UIManager.CloseLastUI(UIType.Normal);
    }

    private static void ObeyDeveloperKeys(string keys)
    {
        // G stands before the loading check and so works while the shop loads; Q and T do not.
        if (keys.Contains('G'))
            LevelSceneFX.Instance.GiveProps([new(1, 2), new(2, 2), new(3, 2)], LevelSceneFX.MapIcons, null, null);
        if (ShopIsLoading)
            return;

        if (keys.Contains('Q'))
            GoBack(leave: () => UIManager.OpenUIWindow<LevelSceneExitGameWindow>());
        if (keys.Contains('T'))
            LevelSceneEvent.Instance.RehearseWin();
    }
}
