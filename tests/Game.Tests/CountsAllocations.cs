namespace Sugarsail.Game.Tests;

/// <summary>
/// Classes with a test that counts what its thread allocates run with no other test beside them. Beside the tests that load
/// huge tables, a resting board was once in about twenty runs charged 2.5 KiB that it never asked for.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CountsAllocations
{
    public const string Name = "Counts allocations";
}
