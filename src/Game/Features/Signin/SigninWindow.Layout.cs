/*
 * Lays out the sign-in window and sets the places of its days. The calendar node starts empty:
 * OnOpen instantiates one of the two templates for each day and puts the cell where PlaceOf says.
 * The claim buttons and the claimed note share a height, because OnOpen shows either the one or
 * the other.
 */
namespace Sugarsail.Game;

public sealed partial class SigninWindow
{
    private const int Columns = 3;

    private static readonly Vector2 CellPitch = new(186, 210);
    private static readonly Template DayObj = new(nameof(DayObj), () => SigninDay.Build(width: 180));
    /// <summary>
    /// Spans three columns: two pitches of 186 plus a cell of 180 make 552.
    /// </summary>
    private static readonly Template SigninDay7 = new(nameof(SigninDay7), () => SigninDay.Build(width: 552));

    internal static Node Build()
    {
        var window = new SigninWindow();
        return Theme.Window(window, 660, 1060,
            Theme.Ribbon().Keep(out window.Signin_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Caption("", 34, 540).At(0, 412).Keep(out window.Signin_tip),
            new Node("calendar").At(0, 272).Keep(out window.calendar),
            Theme.Row(540,
                Theme.Icon(Icons.Clock, 48),
                Theme.Caption("距离明天", 30).Tinted(Palette.Caramel),
                new Node("time").Sized(140, 40).Containing(
                    Theme.Caption("", 30).Stretched().Aligned(Anchor.Left).Keep(out window.tomorrowTime))).At(0, -292),
            Theme.Button("领取", window.OnClickSignin, width: 220).Named("claim").At(-170, -402).Keep(out window.MainBtn),
            Theme.VideoButton("双倍领取", window.OnClickAD, width: 330).Named("video").At(115, -402).Keep(out window.ADBtn),
            Theme.Row(540, Theme.Icon(Icons.Tick, 72), Theme.Caption("今天已领取，明天再来！", 34).Tinted(Palette.Leaf))
                .Named("claimed").At(0, -402).Keep(out window.claimedNote));
    }

    /// <summary>Two rows of three, and the last day across the third.</summary>
    private static Vector2 PlaceOf(int day)
    {
        // Day 5 gives row 1, column 1, and so (0, -210). Day 7 gives row 2, column 0, which would
        // put it at the left, so its x is forced to 0: (0, -420).
        var (row, column) = Math.DivRem(day - 1, Columns);
        return new Vector2(day == Days ? 0 : column - 1, -row) * CellPitch;
    }
}
