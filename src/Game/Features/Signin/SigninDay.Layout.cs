/*
 * Builds a calendar cell with three complete looks stacked in one node: to come, today and
 * claimed. InitSigninDay fills all three with the same label and picture, and Show leaves just one
 * active, so a change of state only switches nodes.
 */
namespace Sugarsail.Game;

public sealed partial class SigninDay
{
    private const float Height = 206;

    /// <summary>
    /// The width sets card, rays and sparkles alike, so the same code serves the narrow days and
    /// the wide last one.
    /// </summary>
    internal static Node Build(float width)
    {
        var cell = new SigninDay
        {
            state1 = BuildLook(Theme.Card(width, Height), Hue.Blue, hasCount: true),
            state2 = BuildLook(Theme.Card(width, Height, golden: true).Containing(Sunburst(width)), Hue.Berry, hasCount: true),
            state3 = BuildLook(Theme.Well(width - 8, Height - 12), Hue.Grey, hasCount: false),
        };
        cell.state2.Root.Containing(Theme.Sparkles(width - 30, Height - 70).At(0, -10));
        cell.state3.Image.Alpha = 0.4f;
        cell.state3.Root.Containing(Theme.Icon(Icons.Tick, 96).At(0, -18));
        return new Node("day", cell).Containing(cell.state1.Root, cell.state2.Root, cell.state3.Root);
    }

    private static Look BuildLook(Node ground, Hue hue, bool hasCount)
    {
        // The picture rests at PictureScale, the value on which the bounce in Unlock also ends;
        // change one without the other and today's picture would jump.
        ground.Containing(
            Theme.Icon(null, 0).At(0, -10).Scaled(PictureScale).Keep(out Image picture),
            Theme.Label("", 30, hue).At(0, 72).Keep(out Text label));
        // With a null NumText, Show skips the coin count for this look.
        if (!hasCount)
            return new Look(ground, label, picture, NumText: null);

        ground.Containing(Theme.Number("", 36).At(0, -62).Keep(out Text count));
        return new Look(ground, label, picture, count);
    }

    private static Node Sunburst(float width) =>
        new Node("sunburst", new RectClip()).Stretched(10, 8, 10, 20).Containing(Theme.Rays(width * 1.3f).Tinted(Color.White));
}
