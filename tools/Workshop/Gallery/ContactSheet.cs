using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Sugarsail.Workshop;

/// <summary>A thing to show by itself on an empty stage.</summary>
/// <param name="Place">Puts it in the scene.</param>
/// <param name="Moments">The seconds after that at which it gets a cell, in rising order.</param>
internal sealed record Specimen(string Label, Action Place, params float[] Moments);

/// <summary>A labelled grid of specimens, each shrunk to its cell if it needs to be.</summary>
internal sealed record ContactSheet(string Name, Specimen[] Specimens, int Columns, int CellSide)
{
    private const int LabelHeight = 22;
    private const int Margin = 4;

    /// <summary>Roomy enough for the widest picture, with one pixel to a pixel of art.</summary>
    private static readonly Vector2 StageSize = new(2400, Screen.ReferenceSize.Y);

    private static readonly GameDefinition EmptyStage = DefineEmptyStage();

    /// <returns>The errors that the specimens logged.</returns>
    public List<string> Draw(Photographer photographer)
    {
        int rows = (Specimens.Sum(specimen => specimen.Moments.Length) + Columns - 1) / Columns;
        photographer.Begin(Columns * CellSide, rows * (CellSide + LabelHeight), Color.Hex(0x39427a));
        var faults = new List<string>();
        int cell = 0;
        foreach (Specimen specimen in Specimens)
        {
            Rect frame = Frame(specimen);
            int first = cell;
            faults.AddRange(Play(specimen, list => photographer.Draw(list, new View(frame, PictureArea(cell++)))));

            Rectangle above = PictureArea(first);
            DrawLabel(photographer, specimen.Label, new Rectangle(above.Left, above.Bottom, above.Width, LabelHeight));
            cell = first + specimen.Moments.Length;
        }

        return faults;
    }

    private static void DrawLabel(Photographer photographer, string label, Rectangle area)
    {
        var size = new Vector2(area.Width, area.Height);
        Play(new Specimen(label, Place, 0), list => photographer.Draw(list, new View(Rect.Around(StageSize / 2, size), area)));

        void Place() => new Node("Label", new Text(label, 15)) { Size = size }.Scaled(1 / Screen.PixelsPerUnit).SetParent(null);
    }

    private static List<string> Play(Specimen specimen, Action<DrawList> look)
    {
        using HeadlessHost host = new HeadlessHost(EmptyStage) { ScreenSize = StageSize, IsDrawn = true }.Start();
        try
        {
            specimen.Place();
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }

        float now = 0;
        foreach (float moment in specimen.Moments)
        {
            host.Run(moment - now);
            now = moment;
            look(host.Stage.Draw());
        }

        return [.. host.Faults.Select(fault => $"{specimen.Label}: {Studio.Describe(fault)}")];
    }

    private static GameDefinition DefineEmptyStage()
    {
        var definition = new GameDefinition("Contact sheet", "Empty");
        definition.AddScene("Empty", () => []);
        foreach ((string path, Template template) in SugarsailGame.Definition.Templates)
            definition.AddTemplate(path, template.Build);
        return definition;
    }

    /// <summary>The square that holds all that a specimen ever draws. The same seed makes the second run the same as this one.</summary>
    private Rect Frame(Specimen specimen)
    {
        (Vector2 min, Vector2 max) = (StageSize / 2, StageSize / 2);
        Play(specimen, list =>
        {
            foreach (DrawItem item in list.Items)
            {
                Rect bounds = item.Corners.Bounds.Intersect(item.Clip);
                (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
            }
        });
        return Rect.Around((min + max) / 2, new Vector2(Math.Max(CellSide - 2 * Margin, Math.Max(max.X - min.X, max.Y - min.Y))));
    }

    private Rectangle PictureArea(int cell)
    {
        var area = new Rectangle(cell % Columns * CellSide, cell / Columns * (CellSide + LabelHeight), CellSide, CellSide);
        area.Inflate(-Margin, -Margin);
        return area;
    }
}
