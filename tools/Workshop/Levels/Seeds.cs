namespace Sugarsail.Workshop;

/// <summary>Where each job's seeds begin. They lie far apart, so a level is never judged on a game that it was tuned on.</summary>
internal static class Seeds
{
    public const int Tuning = 1_000_000;
    public const int Grading = 2_000_000;
    public const int Verifying = 3_000_000;
}
