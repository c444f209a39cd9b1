namespace Sugarsail.Game;

/// <summary>The line that rises and fades when the player asks for a life and has no room for one.</summary>
public sealed class NoRoomTip : Component
{
    private const float Rise = 80;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 1;

    private Text text = null!;

    public static Node Build()
    {
        var tip = new NoRoomTip();
        return Theme.Plate(400, 76).Named("tip").Hidden().With(tip).Containing(Theme.Label("", 36, width: 360).Keep(out tip.text));
    }

    public void Show(float startY)
    {
        var reason = UserData.Instance.GetInfiniteLife() ? LanguageENKey.Life_tip2 : LanguageENKey.Life_tip1;
        text.Value = LanguageManager.GetTextByKey(reason);
        Node.KillTweens();
        (Node.Active, Node.Opacity, Node.Y) = (true, 1, startY);
        Node.MoveYTo(startY + Rise, RiseSeconds).Then(Node.FadeTo(0, FadeSeconds));
    }
}
