/*
 * Shows each island as an exhibit, drawing its tall picture twice, side by side, to fit one
 * screen.
 */
namespace Sugarsail.Workshop;

internal sealed class IslandExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits => Island.All.Select((island, index) => new Exhibit($"island-{island.Name}", studio =>
    {
        studio.Start();

        // The whole length of the island on one screen: its southern half beside its northern.
        float scale = Screen.CanvasSize.X / 2 / IslandPicture.Size.X;
        var canvas = new Node("Islands", new ScreenCanvas(int.MaxValue));
        foreach (int half in (int[])[0, 1])
        {
            Node part = IslandPicture.Build().Anchored(Anchor.BottomLeft).Scaled(scale);
            // The left copy sits at the bottom. The right one is lowered until its top meets the
            // canvas's: a picture of 2400 on a canvas of 1600 goes to -800.
            part.At(half * Screen.CanvasSize.X / 2, half * (Screen.CanvasSize.Y - IslandPicture.Size.Y * scale));
            part.Get<IslandPicture>().Show(index);
            part.SetParent(canvas);
        }
        canvas.SetParent(null);
    }));
}
