using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class BenchCommand
{
    public static Command Create() => new("bench", "Measure the game's speed and memory")
    {
        StartupBench.Create(),
    };
}
