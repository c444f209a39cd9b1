/*
 * Pictures what happens around a plain nine by nine board. Every exhibit first calls Start, which
 * installs the board as the wanted level and brings a returning player to it, then works the
 * controls or sets off an effect directly. ShootAfter spaces the pictures, and its times count
 * from wherever the game has got to, not from a common start.
 */
namespace Sugarsail.Workshop;

/// <summary>What surrounds the board during a level: the boosters, the settings menu, praise and the last moves' warning.</summary>
internal sealed class BoosterExhibits : IExhibits
{
    private static readonly LevelSketch Level = new(string.Concat(Enumerable.Repeat(". . . . . . . . . /", 9))) { Moves = 20 };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("booster-hammer", studio => ShootBooster(studio, BoosterKind.Hammer, 1.1f, 0.27f)),
        new("booster-brush", studio => ShootBooster(studio, BoosterKind.Brush, 0.3f, 0.65f)),
        new("booster-mitt", studio => ShootBooster(studio, BoosterKind.Mitt, 0.3f, 0.65f)),
        new("level-menu", ShootMenu),
        new("praise", ShootPraise),
    ];

    private static HeadlessHost Start(Studio studio, int level)
    {
        Level.Install(studio.Host, level);
        var host = new ReturningPlayer(level - 1) { With = user => user.AddUserPropByID(BoosterKind.Hammer.Id, 3) }
            .Start(studio.Host, ApplicationManager.GameScene);
        // A fixed time, not a wait for a condition, so the board must be ready within 5.2 seconds
        // for the clicks that follow.
        host.Run(5.2f);
        return host;
    }

    /// <summary>
    /// The times add up: the hammer is shown winding up 1.1 seconds after the piece is clicked, and
    /// at work after 1.37.
    /// </summary>
    private static void ShootBooster(Studio studio, BoosterKind kind, float windUp, float thenWork)
    {
        var host = Start(studio, kind.FreeLevel);
        host.Click(GameSceneProp.Instance.ButtonOf(kind.Id).Node);
        ShootAfter(studio, 0.5f, "selected");
        host.Click(GameManage.Instance.GetCandy(4, 3)!.Node);
        ShootAfter(studio, windUp, "wind-up");
        ShootAfter(studio, thenWork, "at-work");
    }

    private static void ShootMenu(Studio studio)
    {
        // Set before Start, so that the level comes up with it already on.
        ScriptedPhone.Of(studio.Host).IsDeveloper = true;
        var host = Start(studio, level: 30);
        studio.Shoot("developer");
        GameEntry.SetMusic();
        GameSceneSetting.Instance.Refresh();
        host.Click(GameSceneSetting.Instance.SettingBtn);
        ShootAfter(studio, 0.7f, "open");
    }

    private static void ShootPraise(Studio studio)
    {
        var host = Start(studio, BoosterKind.Brush.FreeLevel);
        foreach (var praise in Praise.All)
        {
            GameSceneFX.Instance.PlayCombo(praise.Combo);
            ShootAfter(studio, 1.15f, praise.Name);
            // Lets the praise play out, so that the next begins 2.65 seconds after this one and
            // they don't overlap in a picture.
            host.Run(1.5f);
        }
        GameSceneFX.Instance.Play5MoveAnim();
        ShootAfter(studio, 0.75f, "few-moves");
    }

    private static void ShootAfter(Studio studio, float seconds, string moment)
    {
        studio.Host.Run(seconds);
        studio.Shoot(moment);
    }
}
