using Sugarsail.Game;

namespace Sugarsail.Desktop;

/// <summary>
/// A question or a wait of the phone's, over everything that the game draws. The game runs on behind it but gets no input,
/// and the back key means no.
/// </summary>
/// <param name="answered">Called once: with true if the card ran its course or was accepted.</param>
internal abstract class PhoneCard(Action<bool> answered) : Component, IInputCaptor
{
    private const int Order = SortingOrder.Transition + 1;

    private bool IsUp => Input.Captor == this;

    public void OnBack() => Answer(false);

    /// <summary>Shows the card in place of any other, which counts as refused.</summary>
    protected void Present(Node panel)
    {
        Input.Captor?.OnBack();
        Input.Captor = this;
        new Node(GetType().Name, new ScreenCanvas(Order), this).Containing(Theme.Backdrop(), panel.Scaled(0.9f)).MakePersistent();
        panel.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    protected void Answer(bool yes)
    {
        if (!IsUp)
            return;

        Input.Captor = null;
        Node.Destroy();
        answered(yes);
    }
}
