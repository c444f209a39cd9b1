/*
 * Stages windows and a map that the exhibits open directly through UIManager and
 * GameObjectManager. The window exhibits go through Window, which starts a returning player,
 * clears the screen, opens the window and hands over to a short script. Scripts use After to let
 * game time pass and then shoot, so each delay counts from the step before it.
 */
namespace Sugarsail.Workshop;

/// <summary>The hard levels' hub, the picture collection and the cloud map, which no button leads to.</summary>
internal sealed class DormantExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Window<DifficultLevelWindow>("hard-hub", HardLevelsWon(8), studio =>
        {
            // The waits add up: apart from any time the clicks take, the shots fall 0.5, 1.2, 2.6
            // and 3.7 seconds after the window opens.
            After(studio, 0.5f, "1-due");
            studio.Host.Click(Scenes.Find("claim")!);
            After(studio, 0.7f, "2-gift");
            After(studio, 1.4f, "3-prizes");
            studio.Host.Click(Screen.Size / 2);
            After(studio, 1.1f, "4-flight");
        }),
        Window<DifficultLevelWindow>("hard-hub-new", HardLevelsWon(0), studio => studio.Host.Run(0.5f)),
        Window<DifficultLevelWindow>("hard-hub-finished", HardLevelsWon(20), studio => studio.Host.Run(0.5f)),
        Window<PuzzleUIWindow>("collection", new(150), studio => studio.Host.Run(0.5f)),
        Window<PuzzleUIWindow>("collection-complete", new(UserData.MaxLevel), studio => studio.Host.Run(0.5f)),
        Window<PuzzleUnlockUIWindow>("collection-unlock", new(140), studio =>
        {
            After(studio, 0.2f, "1-veiled");
            After(studio, 2.3f, "2-shown");
        }),
        new("cloud-map", CloudMap),
    ];

    private static ReturningPlayer HardLevelsWon(int count) => new(3) { With = _ => UserDataDifficult.Instance.SetUserLevel(count) };

    private static Exhibit Window<T>(string name, ReturningPlayer player, Action<Studio> play)
        where T : UIWindowBase => new(name, studio =>
    {
        // Three seconds let the start play out, so that CloseAllUI also removes windows that
        // opened in that time and the exhibit has the screen to itself.
        player.Start(studio.Host).Run(seconds: 3);
        UIManager.CloseAllUI();
        UIManager.OpenUIWindow<T>();
        play(studio);
    });

    private static void CloudMap(Studio studio)
    {
        studio.Start();
        UIManager.CloseAllUI();
        // The map object must exist before the next line, which reaches it through
        // MapsManager.Instance.
        GameObjectManager.CreateGameObject(MapsManager.TemplatePath);
        MapsManager.Instance!.InitMap();
        After(studio, 0.1f, "1-start");
        Scenes.Find<MapScrollRect>()!.VerticalPosition = 1;
        // Called after the scroll position is set, so that the map is brought up to date for its
        // new place before the shot.
        MapsManager.Instance.UpMap();
        After(studio, 0.1f, "2-end");
    }

    private static void After(Studio studio, float seconds, string moment)
    {
        studio.Host.Run(seconds);
        studio.Shoot(moment);
    }
}
