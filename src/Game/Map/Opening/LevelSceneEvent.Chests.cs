/*
 * Shows the star chest and the level chest on the map from the player's records. Each Init method
 * reads the records anew, switches between the full and the not yet full widgets, and leaves
 * medallion and animation to ShowChest. StarChestAdd and LightUpLevelChest play their effects
 * first and end with that refresh, so the widgets match the records afterwards.
 */
namespace Sugarsail.Game;

// The widgets of the star chest and the level chest ("magic box"). "Nomal" is the state of one that can't be opened yet.
public sealed partial class LevelSceneEvent
{
    public Node StarBox = null!, StarBoxNomal = null!, StarBoxFull = null!, StarBoxFullLabel = null!;
    public Image starProgress = null!;
    public Text starText = null!;
    public Rig startboxAnim = null!;

    public Node MagicBox = null!, MagicBoxNomal = null!, MagicBoxFull = null!, MagicBoxFullLabel = null!;
    public Text magicBoxNext = null!;
    public Rig magicboxAnim = null!;

    /// <summary>The medallions behind a chest.</summary>
    public Sprite? boxImgNomal, boxImgFull;

    public void InitStarBox()
    {
        var (stars, needed) = (User.GetUserStarBox(), User.GetUserStarBoxNeedNum());
        bool isFull = stars >= needed;
        StarBoxNomal.Active = !isFull;
        StarBoxFull.Active = StarBoxFullLabel.Active = isFull;
        // The cast comes before the division, as whole numbers would give 0 until the chest is
        // full: 5 of 20 stars fill 0.25.
        starProgress.FillAmount = (float)stars / needed;
        starText.Value = $"{stars}/{needed}";
        ShowChest(StarBox, startboxAnim, isFull, loopsWhileShut: true);
    }

    public void InitMagicBox()
    {
        bool isFull = User.GetCanUseMgicBox();
        MagicBoxNomal.Active = !isFull;
        MagicBoxFull.Active = MagicBoxFullLabel.Active = isFull;
        magicBoxNext.Value = "关卡 " + Invariant.Text(User.GetNexMagicBoxLevel());
        ShowChest(MagicBox, magicboxAnim, isFull, loopsWhileShut: false);
    }

    /// <summary>A star has landed on the star chest, and is stored.</summary>
    public void StarChestAdd(Ledger.Entry star)
    {
        Flights.starBox.ScaleThrough((0.9f, 0.1f), (1, 0.1f));
        // Paid before the count is read, so that the count includes this star.
        star.Pay();
        // Equality picks out the one star that fills the chest. A star beyond the needed number
        // gets the short burst and no sound.
        bool fillsChest = User.GetUserStarBox() == User.GetUserStarBoxNeedNum();
        MapEffects.Burst(MapEffects.ChestBurst, StarBox, seconds: fillsChest ? 1.2f : 0.8f);
        if (fillsChest)
            AudioPlayManager.PlaySFX2D(AudioKey.ui_chest_open);
        InitStarBox();
    }

    /// <summary>
    /// The burst and the sound are only for a selected level that is the chest's next one; the
    /// widgets are refreshed either way.
    /// </summary>
    private void LightUpLevelChest()
    {
        if (User.GetUserSelectLevel() == User.GetNexMagicBoxLevel())
        {
            MapEffects.Burst(MapEffects.ChestBurst, MagicBox, seconds: 1.8f);
            AudioPlayManager.PlaySFX2D(AudioKey.ui_chest_open);
        }
        InitMagicBox();
    }

    /// <summary>
    /// The icon needs a child "medallion" with an Image. A chest that is not full sets its button
    /// back to static, which undoes an earlier ShowReady once the chest has been emptied.
    /// </summary>
    private void ShowChest(Node icon, Rig chest, bool isFull, bool loopsWhileShut)
    {
        icon.Child("medallion").Get<Image>().Sprite = isFull ? boxImgFull : boxImgNomal;
        if (isFull)
        {
            ChestRigs.ShowReady(chest, icon);
            return;
        }

        icon.TryGet<ButtonAnimation>()?.SetType(BtnType.STATIC);
        // The star chest repeats its shut clip, while the level chest plays it once.
        chest.Play(ChestRigs.Shut, loopsWhileShut);
    }
}
