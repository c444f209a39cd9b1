/*
 * Runs the gallery command: it picks exhibits and contact sheets by name, then writes each shot as
 * a PNG. Exhibits run through Studio, which calls Shoot back with a draw list for each shot, while
 * sheets draw themselves into the shared photographer. Both end in Save, which writes whatever the
 * photographer drew last, so drawing and saving must stay paired. Faults are gathered along the
 * way and reported only after the last picture.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var screen = new ScreenOption();
        var only = new Option<string[]>("--only")
        {
            Description = "Only the exhibits and sheets whose names hold one of these texts; sheets are named pictures-FOLDER and effects-NAME",
            HelpName = "TEXT",
            AllowMultipleArgumentsPerToken = true,
        };
        var noSheets = new Option<bool>("--no-sheets") { Description = "Only scenes and windows, without the contact sheets" };
        var command = new Command("gallery", "Shoot every scene, window, picture and effect with the game's renderer")
        {
            output, screen, only, noSheets,
        };
        // Parsing may yield no value for the names, which becomes an empty list and so selects
        // everything.
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(output), parsed.GetValue(screen), parsed.GetValue(only) ?? [], parsed.GetValue(noSheets)));
        return command;
    }

    private static int Run(DirectoryInfo folder, Vector2 screen, string[] only, bool noSheets)
    {
        // An empty list accepts every name; otherwise one matching text is enough, whatever its
        // case, so "WIN" finds "window-play". Sheets apply this to each specimen, so a sheet holds
        // only those that match.
        bool Wanted(string name) => only.Length == 0 || only.Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));
        Exhibit[] exhibits = [.. Exhibit.All.Where(exhibit => Wanted(exhibit.Name))];
        ContactSheet[] sheets = noSheets ? [] : [.. ContactSheets.Pictures(Wanted), .. ContactSheets.Effects(Wanted)];
        // Checked before the display starts and the folder is made, so a mistyped name leaves
        // nothing behind.
        if (exhibits.Length + sheets.Length == 0)
            return Fail($"No exhibit or sheet has '{string.Join("' or '", only)}' in its name.");

        using VirtualDisplay? display = VirtualDisplay.IsNeeded ? VirtualDisplay.TryStart() : null;
        // A null display is an error only where one is needed; elsewhere it stays null and the
        // photographer gets a null name.
        if (VirtualDisplay.IsNeeded && display == null)
            return Fail("The gallery needs a display, or Xvfb.");

        folder.Create();
        using var photographer = new Photographer(display?.Name);
        var faults = new List<string>();
        ProgressBar.Run("Shooting", exhibits.Length + sheets.Length, done =>
        {
            foreach (Exhibit exhibit in exhibits)
            {
                faults.AddRange(Studio.Run(exhibit, screen, Shoot).Faults);
                done();
            }

            foreach (ContactSheet sheet in sheets)
            {
                faults.AddRange(sheet.Draw(photographer));
                Save(sheet.Name, "");
                done();
            }
        });
        // Pictures are kept even when there are faults, but the exit code is then 1. A fault that
        // recurs in several exhibits is printed once.
        return faults.Count == 0 ? 0 : Fail(string.Join('\n', faults.Distinct()));

        void Shoot(string name, DrawList list)
        {
            photographer.Begin((int)screen.X, (int)screen.Y, Color.Black);
            photographer.Draw(list, new View(new Rect(Vector2.Zero, screen), new(0, 0, (int)screen.X, (int)screen.Y)));
            Save(name, $" (draw calls: {photographer.DrawCalls})");
        }

        void Save(string name, string remark)
        {
            // A slash would point into a subfolder, so "a/b" is saved as "a-b.png".
            string file = Path.Combine(folder.FullName, name.Replace('/', '-') + ".png");
            photographer.Save(file);
            Console.WriteLine(file + remark);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
