/*
 * Empties the queue of SDL events at the start of an update and passes them on to the stage as
 * input, pause or focus changes. The minimised flag set here also decides whether that same update
 * steps the game or naps.
 */
namespace Sugarsail.Desktop;

// The mouse is the finger, Esc the back key, and a minimised window a game in the background.
internal sealed partial class MainWindow
{
    private readonly EventWatch events = new();
    private bool isMinimised;
    private bool hasFocus = true;

    private void PassOnEvents()
    {
        while (events.TryTake(out Sdl.Event next))
        {
            switch (next)
            {
                case { Type: Sdl.EventType.MouseMotion }:
                    PostPointer(InputKind.PointerMoved, next);
                    break;
                // A press on the bars is dropped, but moves and releases count anywhere, so a drag
                // that ends over a bar still ends.
                case { Type: Sdl.EventType.MouseDown, Button: Sdl.Event.LeftButton } when View.Pixels.Contains(next.X, next.Y):
                    PostPointer(InputKind.PointerPressed, next);
                    break;
                case { Type: Sdl.EventType.MouseUp, Button: Sdl.Event.LeftButton }:
                    PostPointer(InputKind.PointerReleased, next);
                    break;
                // A held key sends repeats; only the first press counts as a back key.
                case { Type: Sdl.EventType.KeyDown, Key: Sdl.Event.EscapeKey, Repeat: 0 }:
                    Stage.Post(new InputEvent(InputKind.BackKey));
                    break;
                case { Type: Sdl.EventType.Window, Change: Sdl.WindowChange.Minimized }:
                    SetMinimised(true);
                    break;
                case { Type: Sdl.EventType.Window, Change: Sdl.WindowChange.Maximized or Sdl.WindowChange.Restored }:
                    SetMinimised(false);
                    break;
                case { Type: Sdl.EventType.Window, Change: Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost }:
                    SetFocused(next.Change == Sdl.WindowChange.FocusGained);
                    break;
            }
        }
    }

    private void PostPointer(InputKind kind, Sdl.Event mouse) =>
        Stage.Post(new InputEvent(kind, View.ToScreen(new Vector2(mouse.X + 0.5f, mouse.Y + 0.5f))));

    private void SetMinimised(bool minimised)
    {
        // Restored also comes when a maximised window shrinks back, with nothing paused to resume.
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        host.Speakers.SetPaused(minimised);
        Stage.SetPaused(minimised);
    }

    private void SetFocused(bool focused)
    {
        if (focused != hasFocus)
            Stage.SetFocused(hasFocus = focused);
    }
}
