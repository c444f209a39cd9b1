/*
 * Answers the board's questions and passes on its events by handing them to scene-wide singletons,
 * so most overrides here are plain forwards and this part keeps no fields. Three carry rules of
 * their own: GetSutong weighs wins against losses, CandyChangeComplete picks an animation from the
 * moves left, and GetYuliuKey uses up a per-column list kept in LevelManage.
 */
namespace Sugarsail.Game;

// What connects the board to the play scene, the tutorial and the player's progress.
public sealed partial class CandyGameManage
{
    public const int SkilledWinsToday = 20;
    private const int SkilledLossesBelow = 2;
    private const int FewMovesLeft = 3;

    public override void InitGuidData() => GameGuideManage.Instance.InitGuidData();

    public override bool GridCanMove(int row, int col) => GameGuideManage.Instance.GridCanMove(row, col);

    public override void GuideCandyChange() => GameGuideManage.Instance.CandyChange();

    public override void AddScore() => GameScene.Instance.AddScore(SkillType.None, 0);

    public override int GetTarget7() => GameScene.Instance.GetTarget7Num();

    public override string GetObjFunctionByKey(string key) => DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.i_Function);

    /// <summary>
    /// Both limits must hold: 20 wins with 1 loss gives true, while 20 wins with 2 losses, or 19
    /// with none, gives false.
    /// </summary>
    public override bool GetSutong() =>
        UserData.Instance.GetGameWinNum() >= SkilledWinsToday && UserData.Instance.GetGameLoseNum() < SkilledLossesBelow;

    public override void CandyChangeComplete(bool skillChange, Vector2 pos)
    {
        int movesLeft = GameScene.Instance.iMoveNum;
        // The test is for equality, so exactly 3 moves left takes precedence over a skill swap,
        // and at 2 or fewer neither animation plays.
        if (movesLeft == FewMovesLeft)
            GameSceneRole.Instance.PlayAnim("static_3bu", "static");
        else if (movesLeft > FewMovesLeft && skillChange)
            GameSceneRole.Instance.PlayAnim("skill_compose", "static");

        if (!skillChange)
            Logger.Info("PlayADSLibao have been removed");
        AudioPlayManager.PlaySFX2D(AudioKey.switch_sound_1);
    }

    public override void CandyChangeFailure() => AudioPlayManager.PlaySFX2D(AudioKey.switch_sound_2);

    public override void RefreshMove() => GameScene.Instance.RefreshMove(true);

    public override bool GetGameWinByChange() => GameScene.Instance.GetGameWinByChange();

    public override void RefreshTarget1() => GameScene.Instance.RefreshTarget1(false);

    /// <summary>
    /// Hands out a column's listed keys from position 0 upwards, each once, because the flag is set
    /// before the key is returned. With positions 0 and 1 already flagged, the call flags and
    /// returns position 2. A used-up column gives RandomKey, as does hard mode, which leaves the
    /// flags untouched.
    /// </summary>
    public override string GetYuliuKey(int col)
    {
        if (UserDataDifficult.Instance.isDifficultLevel)
            return LevelManage.RandomKey;

        var level = LevelManage.Instance;
        for (int position = 0; position < level.YuliuObj.GetLength(0); position++)
        {
            if (level.YuliuObjBool[position, col])
                continue;

            level.YuliuObjBool[position, col] = true;
            return level.YuliuObj[position, col];
        }
        return LevelManage.RandomKey;
    }
}
