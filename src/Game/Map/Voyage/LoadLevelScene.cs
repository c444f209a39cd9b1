/*
 * Plays the voyage as one chain of lazy iterators, from the farewell over sea and chart to the
 * landing, and ends by loading the next scene. OnStart takes the level once, hides the stage and
 * starts the chain; the legs then switch on what they need and share one ship, island picture and
 * mist. A skip only raises a flag that filters out later waits, so a loop that waits must test the
 * flag itself.
 */
namespace Sugarsail.Game;

/// <summary>The voyage to the next chapter's island, which is also how a new player's game begins.</summary>
public sealed partial class LoadLevelScene : Component
{
    private const float SquatScreenRatio = 1.5f;
    private const float MistSeconds = 0.3f;

    private int level;
    private bool bWaitTalk;

    public bool IsSkip { get; private set; }

    /// <summary>
    /// Also true at level 0, where there is an island to reach but none to leave.
    /// </summary>
    private bool StartsChapter => level % ChapterRule.LevelsPerChapter == 0;

    public void OnSkipClickCB() => IsSkip = true;

    /// <summary>The whole voyage. Once it is skipped its waits are filtered out, so the remaining steps all run at once.</summary>
    public IEnumerable<Wait> Show() => Voyage().Where(_ => !IsSkip);

    protected override void OnStart()
    {
        level = UserData.Instance.GetUserLevel();
        mapBg.Node.Active = haiGo.Active = berth.Active = yangPiJuanSG.Node.Active = itemParentGo.Active = false;
        StartRoutine(Show());
        ChapterRule.MarkShown();
        if (Screen.Height < SquatScreenRatio * Screen.Width)
            yangPiJuanSG.Node.Scaled(0.7f);
        AudioPlayManager.PlayMusic2D(AudioKey.bg_music_level);
    }

    /// <summary>
    /// Counts the whole chapters won and starts over after the last island. At a chapter's first
    /// level, level - 1 gives the island just finished and level the one ahead.
    /// </summary>
    private static int IslandAfter(int levelsWon) => Math.Max(levelsWon, 0) / ChapterRule.LevelsPerChapter % Island.All.Count;

    private IEnumerable<Wait> Voyage()
    {
        yield return Wait.NextFrame;
        int destination = IslandAfter(level);
        var legs = (level > 0 && StartsChapter ? Depart() : [])
            .Concat(CrossSea())
            .Concat(ShowChart(destination))
            .Concat(StartsChapter ? Arrive(destination) : [])
            .Concat(Tell(Plot.Arrival));
        foreach (var wait in legs)
            yield return wait;

        mist.FadeTo(1, MistSeconds);
        yield return Wait.Seconds(MistSeconds);
        LiftMistOverNextScene();
        Leave();
    }

    private IEnumerable<Wait> Depart()
    {
        ShowIsland(IslandAfter(level - 1), Anchor.Top);
        PlaceShip(NorthPier);
        yield return Wait.NextFrame;
        foreach (var wait in Tell(Plot.Departure))
            yield return wait;

        chuanSG.Play(VoyageRigs.CastOff);
        yield return Wait.NextFrame;
        chuanSG.Stop();
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> CrossSea()
    {
        (mapBg.Node.Active, haiGo.Active) = (false, true);
        // PlaceShip makes the mist opaque before it fades, which hides the switch from land to
        // sea.
        PlaceShip(OpenSea);
        yield return Wait.NextFrame;
        chuanSG.Play(VoyageRigs.UnderSail, loop: true);
        foreach (var wait in Tell(Plot.AtSea))
            yield return wait;
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> ShowChart(int destination)
    {
        yangPiJuanSG.Node.Active = true;
        yangPiJuanSG.Play(VoyageRigs.Unroll);
        Chime(AudioKey.ui_card_out);
        yield return Wait.Seconds(1);

        itemParentGo.Active = true;
        foreach (var (index, item) in items.Index())
        {
            JuanZhoutItem.Pop(item.Node);
            item.InitShow(index < destination);
            // InitShow has just hidden the caption, so this must come after it. For destination 2,
            // islands 0 and 1 appear complete, 2 waits for the steps below, and the later ones
            // stay shadows.
            item.textRtf.Active = index < destination;
            yield return Wait.Seconds(0.1f);
        }

        var next = items[destination];
        yield return Wait.Seconds(0.5f);
        JuanZhoutItem.Pop(next.lingImgGo);
        yield return Wait.Seconds(0.5f);
        JuanZhoutItem.Pop(next.showImgGo);
        Chime(AudioKey.ui_unlocking);
        yield return Wait.Seconds(0.5f);
        JuanZhoutItem.Pop(next.textRtf);
        yield return Wait.Seconds(1.5f);

        berth.SetSiblingIndex(0);
        itemParentGo.Active = false;
        yangPiJuanSG.Play(VoyageRigs.RollUp);
        // Delay and fade add up to the 1 second waited next, so the parchment is switched off
        // under full mist.
        mist.FadeTo(1, MistSeconds).Delayed(0.7f);
        yield return Wait.Seconds(1);
        yangPiJuanSG.Stop();
        yangPiJuanSG.Node.Active = false;
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Arrive(int destination)
    {
        haiGo.Active = false;
        ShowIsland(destination, Anchor.Bottom);
        yield return Wait.NextFrame;
        PlaceShip(SouthPier);
        chuanSG.Play(VoyageRigs.PutIn);
        yield return Wait.Seconds(0.18f);
        berth.BringToFront();
        // With the 0.18 seconds above this makes 1.78, just past the 1.75 of the PutIn clip, so
        // the ship has landed before Moored takes over.
        yield return Wait.Seconds(1.6f);
        chuanSG.Play(VoyageRigs.Moored, loop: true);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Tell(char occasion)
    {
        if (IsSkip || Plot.Untold(occasion) is not { } key)
            yield break;

        bWaitTalk = true;
        Plot.Tell(key, ended: () => bWaitTalk = false);
        // Without the skip test this would spin forever after a skip: its waits are filtered out,
        // so no frame would pass in which the talk could end.
        while (bWaitTalk && !IsSkip)
            yield return Wait.NextFrame;
        UIManager.CloseUIWindow<PlotTalkWindow>();
    }

    private void Chime(AudioKey sound)
    {
        // The legs still run through after a skip, and their sounds would go off together.
        if (!IsSkip)
            AudioPlayManager.PlaySFX2D(sound);
    }

    private static void Leave()
    {
        if (!Admission.IsFirstLaunch)
        {
            Scenes.Load(ApplicationManager.LevelScene);
            return;
        }

        // Left set, it would make LevelSceneEvent.Init treat the next opening of the map as the
        // game's start and credit a win without showing it.
        UserData.Instance.initGame = false;
        Admission.RecordFirstLaunchOver();
        Scenes.Load(ApplicationManager.GameScene);
    }
}
