/*
 * Does one random deed at a time to the game that the host runs. Play calls Misbehave over and
 * over; it draws a deed by weight, carries it out, and starts the game again if it has quit. The
 * deeds share one seeded dice, so an added or dropped roll changes everything that a seed plays
 * afterwards. FillDisk calls Misbehave itself, so deeds can nest.
 */
namespace Sugarsail.Workshop;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    /// <summary>
    /// The weights are shares of their sum, 997, not percentages: PressButton comes up about 23
    /// times in 100, FillDisk twice in 997.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Do)[] Deeds =
    [
        (230, monkey => monkey.PressButton()),
        (150, monkey => monkey.PressTwice()),
        (60, monkey => monkey.Tap()),
        (60, monkey => monkey.Drag()),
        (70, monkey => monkey.SwapAnyPieces()),
        (50, monkey => monkey.GoBack()),
        (30, monkey => monkey.InterruptPress()),
        (190, monkey => monkey.Behave()),
        (120, monkey => monkey.Wait()),
        (15, monkey => monkey.Minimise()),
        (15, monkey => monkey.MoveClock()),
        (5, monkey => monkey.Restart()),
        (2, monkey => monkey.FillDisk()),
    ];

    /// <summary>
    /// Must stay below Deeds: static fields are set in textual order, and Sum would otherwise be
    /// given null.
    /// </summary>
    private static readonly int TotalWeight = Deeds.Sum(deed => deed.Weight);

    private void Misbehave()
    {
        if (host.Services.Phone is ScriptedPhone phone)
            (phone.Videos, phone.ConfirmsExit) = (OneIn(4) ? VideoAnswer.CloseEarly : VideoAnswer.WatchToEnd, OneIn(8));

        int roll = dice.Range(0, TotalWeight);
        // Takes each weight from the roll until it drops below zero. A roll of 300 leaves 70 after
        // PressButton and -80 after PressTwice, so PressTwice is done. The roll is less than
        // TotalWeight, so a deed is found every time.
        Deeds.First(deed => (roll -= deed.Weight) < 0).Do(this);
        if (host.HasQuit)
            Restart();
    }

    private Vector2 AnyPoint() => new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height));

    /// <summary>Where a button is that a press would reach; any point if there is none.</summary>
    private Vector2 AnyButton()
    {
        var buttons = Scenes.FindAll<IPressHandler>().Cast<Component>().Select(button => button.Node);
        // A random key for each button shuffles them, so the first that can be pressed is a random
        // one.
        var button = buttons.OrderBy(_ => dice.Range(0, int.MaxValue)).ToList().Find(HeadlessHost.CanPress);
        Trace($"aim at {button?.Parent?.Name}/{button?.Name}");
        return button is null ? AnyPoint() : HeadlessHost.PointOf(button);
    }

    private void PressButton()
    {
        host.Click(AnyButton());
        host.Step(dice.Range(0, 20));
    }

    /// <summary>The second press, on the same button or another, comes about when the first takes effect.</summary>
    private void PressTwice()
    {
        var first = AnyButton();
        var second = OneIn(2) ? first : AnyButton();
        host.Click(first);
        host.Step(dice.Range(0, 9));
        if (OneIn(5))
            GoBack();
        else
            host.Click(second);
    }

    private void Tap()
    {
        Trace("tap");
        host.Click(AnyPoint());
    }

    private void Drag()
    {
        Trace("drag");
        host.Drag(AnyPoint(), AnyPoint(), dice.Range(1, 12));
    }

    private void SwapAnyPieces()
    {
        if (GameScene.Current is null || CandyGameManage.InstanceManage is not { Rows: > 0 } board)
            return;

        Trace("swap");
        var cell = new Cell(dice.Range(0, board.Rows), dice.Range(0, board.Cols));
        LevelSession.Drag(host, new Swap(cell, cell + dice.Pick(Cell.Sides)));
    }

    private void GoBack()
    {
        Trace("back");
        host.PressBack();
    }

    /// <summary>Something else happens while the finger is down.</summary>
    private void InterruptPress()
    {
        var point = OneIn(2) ? AnyButton() : AnyPoint();
        host.Press(point);
        dice.Pick<Action>([GoBack, Minimise, Wait, () => host.MovePointer(AnyPoint())])();
        host.Release(OneIn(3) ? AnyPoint() : point);
    }

    /// <summary>Without some sense, no level would ever be won.</summary>
    private void Behave()
    {
        navigator.WantsMap = OneIn(10);
        // An act may quit the game. The acts stop there, and Misbehave starts the game again.
        for (int acts = dice.Range(1, 8); acts > 0 && !host.HasQuit; acts--)
        {
            Trace("behave");
            navigator.Act();
        }
    }

    /// <summary>
    /// The bound is picked first, so short waits are likelier than long ones: at most 9, 59 or 149
    /// frames.
    /// </summary>
    private void Wait() => host.Step(dice.Range(1, dice.Pick([10, 60, 150])));

    /// <summary>
    /// The bounds are 10 seconds, 10 minutes, 25 hours, about 4.6 days and about 405 days.
    /// </summary>
    private TimeSpan AnyWhile() => TimeSpan.FromSeconds(dice.Range(0, dice.Pick([10, 600, 90_000, 400_000, 35_000_000])));

    private void Minimise()
    {
        Trace("minimise");
        host.Stage.SetFocused(false);
        host.LeaveFor(AnyWhile() / 10);
        host.Stage.SetFocused(true);
    }

    private void MoveClock()
    {
        host.UtcNow += OneIn(2) ? AnyWhile() : -AnyWhile();
        Trace($"set the clock to {host.LocalNow:s}");
    }

    private void Restart()
    {
        bool crashes = !host.HasQuit && OneIn(2);
        Trace(crashes ? "crash" : "quit");
        // Frames adds Time.Frame to this field, so the total must be stored before Launch starts
        // the game anew.
        framesBeforeRestart = Frames;
        if (crashes)
            host.Kill();
        Launch();
        auditor.Attach();
    }

    /// <summary>For a while no file can be written. The records must come through unchanged.</summary>
    private void FillDisk()
    {
        // The deeds below can draw FillDisk again. A nested run would empty the disk before the
        // outer one had compared the records.
        if (auditor.ExpectsFailedSaves)
            return;

        Trace("fill the disk");
        host.Step();
        string before = Records();
        // Reading still works, so the game can load its records if a deed restarts it meanwhile.
        host.Files.Fails = (operation, _) => operation != nameof(IFileSystem.ReadAllBytes);
        auditor.ExpectsFailedSaves = true;
        for (int deeds = dice.Range(1, 40); deeds > 0; deeds--)
            Misbehave();
        if (Records() != before)
            auditor.Report("A save that failed has changed a record.");

        Trace("empty the disk");
        host.Files.Fails = null;
        host.Step();
        auditor.ExpectsFailedSaves = false;

        string Records() => string.Join('\n', host.Files.List($"{host.Files.DataFolder}/{RecordManager.c_directoryName}")
            .Where(path => path.EndsWith(RecordManager.c_expandName)).Select(path => host.Files[path]));
    }
}
