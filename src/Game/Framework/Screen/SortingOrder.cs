namespace Sugarsail.Game;

/// <summary>
/// The one scale on which sprites and canvases are sorted, for drawing and for the pointer. Scenes keep below the first layer
/// of windows, with orders that never change with time or with use, so that nothing of a scene rises over a window however
/// long the game runs. Each layer of windows has a hundred orders, so that a window can lift a part of itself without
/// reaching the next layer.
/// </summary>
public static class SortingOrder
{
    public const int Backdrop = -100;

    /// <summary>The play scene's interface at rest. The board lies below it.</summary>
    public const int PlayInterface = 21;

    /// <summary>Whatever a tutorial step points at, above the dimmed board.</summary>
    public const int GuideHighlight = 46;

    public const int SelectedBooster = 50;

    /// <summary>Items that fly from the board to the target panel: over all of the play scene, under every window.</summary>
    public const int TargetFlight = 90;

    public const int GameUILayer = 100;
    public const int FixedLayer = 200;
    public const int NormalLayer = 300;
    public const int TopBarLayer = 400;
    public const int PopUpLayer = 500;

    /// <summary>From here up: flying rewards and other effects that pass over windows.</summary>
    public const int AboveWindows = 600;

    public const int FloatingTip = 900;

    public const int Transition = 999;
}
