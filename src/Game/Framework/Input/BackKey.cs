namespace Sugarsail.Game;

/// <summary>The phone's back key, as the scenes take it. Every scene that answers the key asks here, so one press does one thing.</summary>
public static class BackKey
{
    /// <summary>
    /// Takes this frame's press. Only the first caller gets it, and none while the picture of a scene change is up: that picture
    /// takes every press, since the player sees neither the scene being left nor the one arriving.
    /// </summary>
    public static bool Take() =>
        App.Platform == Platform.Android && Input.TakeBack() && TransitionManager.Instance is not { IsCovering: true };
}
