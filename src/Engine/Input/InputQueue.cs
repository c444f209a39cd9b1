namespace Sugarsail.Engine;

/// <summary>Deals the host's events out over frames, so that the game sees each press and release where it happened.</summary>
internal sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];

    /// <summary>Someone has acted on this frame's press of the back key.</summary>
    private bool backIsTaken;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool BackWasPressed { get; private set; }
    public string Typed { get; private set; } = "";

    public IInputCaptor? Captor { get; set; }

    /// <summary>The latest press began while there was a captor. It stays hidden from the game up to its release.</summary>
    public bool PressIsCaptured { get; private set; }

    public void Enqueue(InputEvent input) => events.Enqueue(input);

    /// <summary>Tells whether the back key was pressed in this frame and nobody has taken the press yet, and takes it.</summary>
    public bool TakeBack()
    {
        bool isFree = BackWasPressed && !backIsTaken;
        backIsTaken = BackWasPressed;
        return isFree;
    }

    public void BeginFrame()
    {
        (WasPressed, WasReleased, BackWasPressed, backIsTaken, Typed) = (false, false, false, false, "");
        while (events.TryPeek(out var input))
        {
            // A flick may arrive whole between two frames: show the game where it got to before it lets go.
            if (input.Kind == InputKind.PointerReleased && IsHeld && MovedThisFrame)
                break;

            events.Dequeue();
            if (Take(input))
                break;
        }
        MovedThisFrame = false;
    }

    private bool MovedThisFrame { get; set; }

    /// <summary>Applies an event, and tells whether it needs the frame for itself.</summary>
    private bool Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved:
                MovedThisFrame |= input.Position != Position;
                Position = input.Position;
                return false;
            case InputKind.PointerPressed when !IsHeld:
                (Position, IsHeld, WasPressed) = (input.Position, true, true);
                PressIsCaptured = Captor is not null;
                return true;
            case InputKind.PointerReleased when IsHeld:
                (Position, IsHeld, WasReleased) = (input.Position, false, true);
                return true;
            case InputKind.BackKey when Captor is not null:
                Stage.Guard(Captor.OnBack);
                return true;
            case InputKind.BackKey:
                return BackWasPressed = true;
            case InputKind.Typed when Captor is null:
                Typed += input.Character;
                return false;
            default:
                return false;
        }
    }
}
