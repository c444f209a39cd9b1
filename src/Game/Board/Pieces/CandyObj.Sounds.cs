/*
 * Picks and plays the sounds of a piece that changes stage or is removed. SoundOfNewStage only
 * looks a sound up by objKey, while PlayRemoveSound also plays it. Matchable pieces leave the
 * table aside and go through PlayComboSound, which reads and restarts the shared counter
 * Board.removeIndex.
 */
namespace Sugarsail.Game;

// What is heard when a piece loses a stage or goes.
public sealed partial class CandyObj
{
    private const int ComboSounds = 12;

    /// <summary>
    /// Null means silence. YU1, YU4 and MFG1 are also in the removal table with other sounds, so
    /// the two tables cannot be merged.
    /// </summary>
    private AudioKey? SoundOfNewStage() => objKey switch
    {
        GameObjKey.S1 or GameObjKey.S2 or GameObjKey.S3 => AudioKey.obj_bear,
        GameObjKey.Z2 or GameObjKey.Z3 => AudioKey.cookie_1,
        GameObjKey.Z4 => AudioKey.obj_cookie,
        GameObjKey.Y2 => AudioKey.obstacle_heart_pie,
        GameObjKey.YU1 or GameObjKey.YU4 => AudioKey.obj_fishbox_2,
        GameObjKey.YU2 or GameObjKey.YU5 => AudioKey.obj_fishbox_3,
        GameObjKey.MFG1 => AudioKey.obj_honeypot_2,
        _ => null,
    };

    private void PlayRemoveSound()
    {
        if (CanMatch3())
        {
            PlayComboSound();
            return;
        }

        AudioKey? sound = IsColourBall ? AudioKey.magic_self_blast : objKey switch
        {
            GameObjKey.S4 => AudioKey.obj_bear,
            GameObjKey.Z1 => AudioKey.cookie_1,
            GameObjKey.Y1 => AudioKey.obstacle_heart_pie,
            GameObjKey.H => AudioKey.obj_waffle_collect,
            GameObjKey.YU1 or GameObjKey.YU4 => AudioKey.obj_fishbox,
            GameObjKey.MFG1 => AudioKey.obj_honeypot,
            _ => null,
        };
        if (sound is { } played)
            AudioPlayManager.PlaySFX2D(played);
        if (objKey == GameObjKey.H)
            Logger.Info("obj_waffle_drop");
    }

    /// <summary>The sounds climb a scale with the combo counter, which starts again once it has run off the top.</summary>
    private void PlayComboSound()
    {
        // The sum needs combo_sound1 to combo_sound12 to be consecutive: index 5 plays
        // combo_sound5. At 0 or 13 the twelfth sound plays and the counter becomes 1.
        bool onScale = Board.removeIndex is >= 1 and <= ComboSounds;
        AudioPlayManager.PlaySFX2D(onScale ? AudioKey.combo_sound1 + (Board.removeIndex - 1) : AudioKey.combo_sound12);
        if (!onScale)
            Board.removeIndex = 1;
    }
}
