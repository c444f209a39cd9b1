/*
 * Chooses the play button's clip from the champion state and the winning streak. InitPlayBtnAnim
 * shows the recorded streak at rest, while the WinningStreak methods show a fixed one, at rest or
 * with the winning clip. ShowCrown serves them all. OnCrownEvent answers the clip's named events,
 * so bursts, the crown's sound and the refresh of user data follow the animation's timing.
 */
namespace Sugarsail.Game;

// The play button, and the crown that a winning streak puts on it.
public sealed partial class LevelSceneEvent
{
    public Rig playBtnAnimation = null!;
    public Text playBtnText = null!;

    private static Node PlayButtonHolder => Flights.playBtn.Parent!;

    private static PlayButtonRig.Face RestingFace => User.IsChampion ? PlayButtonRig.Face.Yellow : PlayButtonRig.Face.Green;

    public void InitPlayBtnAnim() => ShowCrown(User.GetNowWinningStreak(), playAnim: false);

    public void WinningStreak0(bool playAnim) => ShowCrown(0, playAnim);

    public void WinningStreak1(bool playAnim) => ShowCrown(1, playAnim);

    public void WinningStreak2(bool playAnim) => ShowCrown(2, playAnim);

    public void WinningStreak3(bool playAnim) => ShowCrown(3, playAnim);

    public void WinningStreak4(bool playAnim) => ShowCrown(4, playAnim);

    /// <summary>Has the label ride the button's hop.</summary>
    public void PlayBtnTextAnim()
    {
        // Each move lasts from one key to the next and is delayed until the earlier key's time, so
        // all can be queued at once. Keys at 0, 0.1 and 0.3 seconds would give a move of 0.1
        // seconds at once and one of 0.2 after 0.1. The first key is not played, so the label has
        // to rest at its height.
        var hop = PlayButtonRig.Hop;
        for (int i = 1; i < hop.Length; i++)
            playBtnText.Node.MoveYTo(hop[i].Y, hop[i].Time - hop[i - 1].Time).Delayed(hop[i - 1].Time);
    }

    /// <summary>A booster's icon has landed on the play button.</summary>
    public void PropReward()
    {
        MapEffects.Burst(MapEffects.BoosterBurst, PlayButtonHolder);
        // The gulp is made for the current face and streak, so the button keeps its colour and
        // crown meanwhile.
        playBtnAnimation.Play(PlayButtonRig.Gulp(RestingFace, User.GetNowWinningStreak()));
    }

    private void ShowCrown(int streak, bool playAnim)
    {
        if (!playAnim)
        {
            playBtnAnimation.Play(PlayButtonRig.Rest(RestingFace, streak));
            return;
        }

        // A champion at stage level 0 gets the change from green to yellow. From level 1 on, the
        // button is yellow from the start.
        bool becomesChampion = User.IsChampion && User.GetUserStageLevel() == 0;
        AudioPlayManager.PlaySFX2D(AudioKey.ui_level_button);
        playBtnAnimation.Play(PlayButtonRig.Win(becomesChampion ? PlayButtonRig.Face.GreenToYellow : RestingFace, streak));
        PlayBtnTextAnim();
    }

    private static void OnCrownEvent(string name)
    {
        if (name == PlayButtonRig.ButtonEvent)
        {
            MapEffects.Burst(MapEffects.PlayButtonBurst, PlayButtonHolder);
            LevelScene.Instance.InitUserData(true);
        }
        else if (name == PlayButtonRig.CrownEvent)
        {
            // The burst starts at the holder, so it is moved to the crown's highest point.
            MapEffects.Burst(MapEffects.CrownBurst, PlayButtonHolder).LocalPosition = PlayButtonRig.CrownPeak;
            AudioPlayManager.PlaySFX2D(AudioKey.ui_win_crown);
        }
    }
}
