/*
 * Declares the --seed option, an integer that falls back to 1 when not given.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal sealed class SeedOption : Option<int>
{
    public SeedOption() : base("--seed")
    {
        Description = "The seed of the first game; each further game adds 1";
        HelpName = "S";
        DefaultValueFactory = _ => 1;
    }
}
