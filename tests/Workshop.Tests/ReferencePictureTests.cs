using System.Diagnostics;
using System.Globalization;

namespace Sugarsail.Workshop.Tests;

/// <summary>
/// Shoots key screens with the real renderer and compares them with the pictures in References. Both are a quarter of the screen's
/// size, each pixel the mean of sixteen: that evens out how drivers round edges and filter textures, and keeps the files small.
/// </summary>
public sealed class ReferencePictureTests
{
    private const string RenewSwitch = "SUGARSAIL_RENEW";

    /// <summary>Colours closer than this count as the same.</summary>
    private const string Fuzz = "6%";

    /// <summary>Fewer than one wrong figure of a counter takes.</summary>
    private const int ToleratedPixels = 6;

    private static readonly string[] Screens = ["launch", "map-beach", "board-objects", "board-tiles", "window-win"];
    private static readonly string References = Checkout.PathOf("tests/Workshop.Tests/References");
    private static readonly string Shots = Checkout.PathOf("artifacts/screens");

    [SkippableFact]
    public void KeyScreensLookAsTheirReferencePicturesDo()
    {
        Skip.IfNot(IsInstalled("Xvfb") && IsInstalled("compare"), "Comparing screens needs Xvfb and ImageMagick.");
        if (Directory.Exists(Shots))
            Directory.Delete(Shots, recursive: true);
        string workshop = typeof(Checkout).Assembly.Location;
        var gallery = Run("dotnet", [workshop, "gallery", "--out", Shots, "--no-sheets", "--only", .. Screens]);
        Assert.True(gallery.ExitCode == 0, gallery.Errors);

        string[] faults = [.. Screens.Select(Compare).OfType<string>()];

        Assert.True(faults.Length == 0, $"{string.Join('\n', faults)}\nIf that is meant, run this test with {RenewSwitch}=1.");
    }

    /// <returns>What is wrong with the screen, or null.</returns>
    private static string? Compare(string screen)
    {
        string reference = Path.Combine(References, screen + ".png");
        string small = Path.Combine(Shots, screen + ".small.png");
        string difference = Path.Combine(Shots, screen + ".difference.png");
        Run("convert", [Path.Combine(Shots, screen + ".png"), "-alpha", "off", "-scale", "25%", "-strip", "PNG24:" + small]);
        if (Environment.GetEnvironmentVariable(RenewSwitch) == "1")
            File.Copy(small, reference, overwrite: true);

        string report = Run("compare", ["-metric", "AE", "-fuzz", Fuzz, reference, small, difference]).Errors;
        if (!double.TryParse(report.Split(' ')[0], CultureInfo.InvariantCulture, out double pixels))
            return $"{screen}: {report}";
        return pixels > ToleratedPixels ? $"{screen}: {pixels} pixels differ, shown red in {difference}" : null;
    }

    private static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>With no display named, the gallery starts Xvfb and so draws in software, whatever the graphics card.</summary>
    private static (int ExitCode, string Errors) Run(string program, string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
        process.BeginOutputReadLine();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
