/*
 * Draws the starting boards of the chosen levels into one PNG, as a grid filled row by row. Run
 * opens a virtual display if one is needed, then plays each level in its own session up to the
 * first turn and has the shared photographer draw it into its square. The picture is saved once,
 * after the last board.
 */
using System.CommandLine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Sugarsail.Workshop;

internal static class SheetCommand
{
    public static Command Create()
    {
        var levels = LevelsCommand.Levels();
        // At least one level must be named, as Run has no fallback to all levels.
        levels.Arity = ArgumentArity.OneOrMore;
        var output = new Option<FileInfo>("--out") { Description = "The picture to write", HelpName = "PNG", Required = true };
        var columns = LevelsCommand.Number("--columns", "Boards in a row", usual: 6, least: 1);
        var side = LevelsCommand.Number("--side", "Pixels across each board", usual: 320, least: 16);
        var command = new Command("sheet", "Show boards as they start, side by side") { levels, output, columns, side };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(levels), parsed.GetRequiredValue(output), parsed.GetValue(columns), parsed.GetValue(side)));
        return command;
    }

    private static int Run(LevelId[] levels, FileInfo output, int columns, int side)
    {
        using VirtualDisplay? display = VirtualDisplay.IsNeeded ? VirtualDisplay.TryStart() : null;
        if (VirtualDisplay.IsNeeded && display == null)
            return LevelsCommand.Report(["A sheet needs a display, or Xvfb."]);

        using var photographer = new Photographer(display?.Name);
        // The division rounds up, so 7 boards in rows of 6 give (7 + 5) / 6 = 2 rows.
        photographer.Begin(columns * side, (levels.Length + columns - 1) / columns * side, Color.Black);
        foreach (var (index, level) in levels.Index())
        {
            using var session = new LevelSession(level.Read(), seed: 1, isDrawn: true);
            session.TryAwaitTurn();
            var board = session.Board;
            // Halfway between two opposite corner cells, which centres boards of any size.
            var middle = (GameManage.GetPositionByRowCol(0, 0) + GameManage.GetPositionByRowCol(board.Rows - 1, board.Cols - 1)) / 2;
            var centre = Camera.Main.WorldToScreen(board.CandyObjParent.ToWorld(middle));
            var frame = Rect.Around(centre, new Vector2(Screen.ReferenceSize.X));
            // With 6 columns of 320 pixels, index 7 lands at x 320, y 320.
            var area = new Rectangle(index % columns * side, index / columns * side, side, side);
            photographer.Draw(session.Host.Stage.Draw(), new View(frame, area));
        }
        photographer.Save(output.FullName);
        return 0;
    }
}
