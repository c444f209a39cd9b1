/*
 * Shows one booster as locked, out of stock, available or chosen, and lets a press change the
 * choice. WindowCreateProp creates the toggles and binds each with InitPropByID. Stock and choice
 * live in UserData, and Refresh copies them to the nodes. The toggle does not listen for changes
 * itself, so after a purchase elsewhere someone has to call Refresh, as WindowCreateProp.UpProp
 * does.
 */
namespace Sugarsail.Game;

/// <summary>A pre-level booster's toggle. The choice itself is kept by <see cref="UserData"/>.</summary>
public sealed class SelectProp : Component
{
    /// <summary>The levels to be done before the toggles can be pressed.</summary>
    public const int UnlockLevel = 10;

    private const float Side = 146;

    public int propID;
    public Text propNum = null!;
    public Image propIcon = null!, btnImage = null!;
    public Node propAddIcon = null!, propSelectIcon = null!;

    /// <summary>The button, and the cover that stands in its place while the booster is locked.</summary>
    public Node unlockObj = null!, lockObj = null!;

    private readonly Sprite? propSelectSprite = Resources.Sprite(Theme.Folder + "card_gold");
    private readonly Sprite? propNoneSprite = Resources.Sprite(Theme.Folder + "card");
    private Node countBadge = null!;

    private static UserData User => UserData.Instance;

    public void InitPropByID(int id)
    {
        // Set before Refresh, which looks up the stock and the choice by this id.
        propID = id;
        propIcon.Sprite = Resources.Sprite("UI/PlayWindow/play_skill_" + id);
        Refresh();
    }

    public void Refresh()
    {
        // At 9 the cover shows, at 10 the button does. The cover's caption names level 11, the
        // first to be played once ten are done.
        lockObj.Active = User.GetUserLevel() < UnlockLevel;
        unlockObj.Active = !lockObj.Active;

        int stock = User.GetUserPropByID(propID);
        // Just one of three marks shows: the plus at stock 0, the count at stock 3 when not
        // chosen, the tick when chosen. A choice still stored for an empty stock is not shown.
        bool isChosen = stock != 0 && User.GetSelectProp(propID);
        propNum.Value = Invariant.Text(stock);
        propAddIcon.Active = stock == 0;
        countBadge.Active = stock != 0 && !isChosen;
        propSelectIcon.Active = isChosen;
        btnImage.Sprite = isChosen ? propSelectSprite : propNoneSprite;
    }

    /// <summary>Flips the choice, or offers the booster for sale when there is none to choose.</summary>
    public void Select_Prop()
    {
        // Without stock the choice is left alone, and the shop opens for this booster instead.
        if (User.GetUserPropByID(propID) <= 0)
        {
            BuyPropWindow.Open(propID);
            return;
        }

        if (User.GetSelectProp(propID))
            User.UnSelectProp(propID);
        else
            User.SelectProp(propID);
        Refresh();
    }

    internal static Node Build()
    {
        // The clickable card serves as both unlockObj and btnImage, so hiding it while locked also
        // hides the icon and marks inside it and leaves nothing to press.
        var prop = new SelectProp();
        return new Node("toggle", prop).Containing(
            Theme.Card(Side, Side).Clickable(prop.Select_Prop).Keep(out prop.unlockObj).Keep(out prop.btnImage).Containing(
                Theme.Icon(null, 108).At(0, 6).Keep(out prop.propIcon),
                Theme.Badge(width: 62).At(-20, -14).Keep(out prop.countBadge).Keep(out prop.propNum),
                Theme.RoundFace(Icons.Plus, Hue.Green, 58).Anchored(Anchor.TopRight).At(-16, -14).Keep(out prop.propAddIcon),
                Theme.Icon(Icons.Tick, 64).Anchored(Anchor.TopRight).At(-16, -14).Keep(out prop.propSelectIcon)),
            Theme.Card(Side, Side).Keep(out prop.lockObj).Containing(
                Theme.Icon(Icons.Lock, 80).At(0, 22),
                Theme.Caption(LanguageManager.GetTextByKey(LanguageENKey.Play_title, UnlockLevel + 1), 24).At(0, -38)));
    }
}
