namespace Sugarsail.Game;

internal static class PictureFrame
{
    /// <summary>A place for one of the collection's pictures, which are three wide to two high, in a gilt frame.</summary>
    public static Node Build(float width, out Image picture) => new Node("framed").Sized(width, width * 2 / 3).Containing(
        new Node("picture", new Image()).Stretched().Keep(out picture),
        Theme.Picture("UI/PuzzleUnlockUIWindow/frame").Stretched(-12, -12, -12, -12));
}
