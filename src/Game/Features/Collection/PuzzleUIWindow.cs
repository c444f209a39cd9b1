/*
 * Shows the pictures in a scrolling list. Build joins the window, its scroll view and the content
 * node, and the scroll view makes its entries from the item's own Build. Each opening sets the
 * current picture and the number of entries before it initialises the list.
 */
namespace Sugarsail.Game;

/// <summary>The picture collection, opened at the picture that the player has reached.</summary>
public sealed class PuzzleUIWindow : UIWindowBase
{
    private readonly DynamicScrollView scrollView =
        new(new Template("item", PuzzleScrollViewItem.Build), PuzzleScrollViewItem.Length);

    protected override WindowAnims Anims => WindowAnims.None;

    public override void OnOpen()
    {
        // With 19 levels won this is 0, with 20 it is 1.
        ApplicationManager.iNowMapID = PictureRanges.Current(UserData.Instance.GetUserLevel());
        scrollView.SetCount(PictureRanges.Count + 1);
        scrollView.InitMap();
    }

    internal static Node Build()
    {
        var window = new PuzzleUIWindow();
        window.scrollView.Content = new Node("content");
        return Theme.Window(window, 650, 1120,
            new Node("list", window.scrollView, new RectClip()).Sized(560, 980).At(0, -16).Containing(window.scrollView.Content),
            Theme.Ribbon("航海画册"),
            Theme.CloseButton(window.OnClickClose));
    }
}
