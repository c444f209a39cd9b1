/*
 * Drives a level by calling the game scene directly instead of playing moves, and shoots the
 * moments that follow. Each exhibit installs a sketched board under one level number and then
 * starts the game scene, so the sketch must be installed first. The flight exhibits remove one
 * target and share ShootFlight for the pictures, while the mascot's clips are laid over a running
 * level on a sheet of their own.
 */
namespace Sugarsail.Workshop;

/// <summary>A level from its intro to its win bonus, and the mascot's moods.</summary>
internal sealed class LevelFlowExhibits : IExhibits
{
    private const int LevelNumber = 77;
    private const string Row = ". . . . . . . . . /";
    private const string ThreeRows = Row + Row + Row;

    /// <summary>
    /// Nine rows, with the two MB pieces in the middle one, at columns 2 and 6 counted from zero.
    /// The target's kind, 8, goes with CheckRemoveTarget8 below.
    /// </summary>
    private static readonly LevelSketch Toasters = new(ThreeRows + Row + ". . MB . . . MB . . /" + Row + ThreeRows)
    {
        Moves = 24,
        Target = (8, "MB", 12),
    };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("course", ShootLevel),
        new("mascot", ShootMascot),
        new("flight-penguin", ShootPenguinFlight),
        new("flight-waffle", ShootWaffleFlight),
    ];

    private static HeadlessHost Start(Studio studio, LevelSketch level)
    {
        level.Install(studio.Host, LevelNumber);
        return new ReturningPlayer(LevelNumber - 1).Start(studio.Host, ApplicationManager.GameScene);
    }

    private static void ShootLevel(Studio studio)
    {
        var host = Start(studio, Toasters);
        var scene = GameScene.Instance;
        ShootAfter(1.3f, "intro");
        host.Run(2);
        scene.AddScore(SkillType.None, 1200);
        ShootAfter(3.5f, "board");

        // Row 4, column 6 is the right-hand MB; moving it in the sketch would break this cast.
        scene.CheckRemoveTarget8((CandyObj)GameManage.Instance.GetCandy(4, 6)!);
        Scenes.Find<GameTopTip>()!.Tip("视频还没准备好，请稍后再试");
        ShootAfter(1.1f, "flight");
        host.Run(2);

        scene.UpTargetNum(0);
        scene.GameWin();
        ShootAfter(0.7f, "fireworks");
        ShootAfter(0.8f, "banner");
        ShootAfter(1.8f, "bonus");

        void ShootAfter(float seconds, string moment)
        {
            host.Run(seconds);
            studio.Shoot(moment);
        }
    }

    private static void ShootPenguinFlight(Studio studio)
    {
        Start(studio, new(ThreeRows + Row + "_ICE1+*I1 . . . *I6_2 . . . . /" + Row + ThreeRows) { Target = (2, "A", 0) }).Run(3);
        // Row 4, column 4 is where the sketch puts *I6_2, the fifth entry of its middle row.
        GameScene.Instance.RemoveTarget2(4, 4, (CollectObj)GameManage.Instance.GetCollect(4, 4)!);
        ShootFlight(studio);
    }

    private static void ShootWaffleFlight(Studio studio)
    {
        Start(studio, new(ThreeRows + ThreeRows + Row + Row + ". . . . . . H . .") { Target = (4, "H", 3), CollectRows = 1 }).Run(3);
        // Rows count from the bottom: the H stands in the last row written, which is row 0, at
        // column 6.
        GameScene.Instance.CheckRemoveTarget4((CandyObj)GameManage.Instance.GetCandy(0, 6)!);
        studio.Host.Run(0.7f);
        ShootFlight(studio);
    }

    private static void ShootFlight(Studio studio)
    {
        studio.Host.Run(0.35f);
        studio.Shoot("pop");
        studio.Host.Run(0.6f);
        studio.Shoot("air");
        // Waits for the count of moving targets to reach zero rather than for a fixed time, so
        // "landed" holds for flights of different lengths.
        studio.Host.RunUntil(() => GameScene.Instance.iTargetMoveNum == 0);
        studio.Host.Run(0.15f);
        studio.Shoot("landed");
    }

    /// <summary>Every clip, four tenths of the way through.</summary>
    private static void ShootMascot(Studio studio)
    {
        const int Columns = 3;
        const float ShotSeconds = 1.5f;
        var host = Start(studio, Toasters);
        var sheet = new Node("sheet", new ScreenCanvas(900), Image.Solid(Palette.Blue));
        sheet.SetParent(null);
        foreach (var (index, clip) in PuddingRig.Definition.Clips.Index())
        {
            var dog = PuddingRig.Build().Scaled(0.66f).Keep(out Rig rig);
            // Delays each clip so that all reach four tenths at the same shot: one of 2 seconds
            // starts at 0.7 and has played 0.8 by 1.5. The delay stays positive only for clips
            // shorter than 3.75 seconds.
            Tween.Pause(dog, ShotSeconds - clip.Seconds * 0.4f).OnComplete(() => rig.Play(clip.Name));
            // Whole-number division gives the row: index 4 falls in column 1 of row 1, at x 0 and
            // y 200.
            sheet.Containing(new Node(clip.Name).At((index % Columns - 1) * 236, 450 - index / Columns * 250).Containing(
                dog,
                Theme.Label(clip.Name, 22, Hue.Blue).At(0, -56)));
        }
        host.Run(ShotSeconds);
    }
}
