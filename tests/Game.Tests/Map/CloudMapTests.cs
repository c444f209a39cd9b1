/*
 * Builds the cloud map from its template, then presses levels and drags through it to check the
 * numbering, the selected level and which panels are active.
 */
namespace Sugarsail.Game.Tests;

public sealed class CloudMapTests : TestGame
{
    [Fact]
    public void OnceBuiltItNumbersItsLevelsAndBringsThemNearerAsItIsDragged()
    {
        Start();
        UIManager.CloseAllUI();
        GameObjectManager.CreateGameObject(MapsManager.TemplatePath);
        var map = MapsManager.Instance!;
        // Updating before InitMap must be harmless, since no panels exist yet.
        map.UpMap();
        Assert.Empty(map.panels);

        map.InitMap();
        Assert.Equal(Enumerable.Range(1, 30), map.buttons.Select(button => button.index));
        Assert.Equal([0, 1, 2], Shown());
        Click(map.panels[1].Child("Button3"));
        Assert.Equal(4, DataManage.iSelectLevel);

        // Twelve long drags are more than the way needs, so this also checks that the map stops at
        // its end, where panels 9 and 10 are left active.
        for (int drag = 0; drag < 12; drag++)
            Host.Drag(new(360, 1200), new(360, 100));
        Host.Run(1);
        Assert.Equal(9, map.currentMap);
        Assert.Equal([9, 10], Shown());
        Click(map.buttons[^1].Node);
        Assert.Equal(30, DataManage.iSelectLevel);

        IEnumerable<int> Shown() => map.panels.Index().Where(panel => panel.Item.Active).Select(panel => panel.Index);
    }
}
