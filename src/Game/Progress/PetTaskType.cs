namespace Sugarsail.Game;

/// <summary>What the pet's daily tasks count. The numbers are part of the stored keys.</summary>
public static class PetTaskType
{
    public const int RedCandies = 1;
    public const int YellowCandies = 2;
    public const int BlueCandies = 3;
    public const int GreenCandies = 4;
    public const int SpecialsFired = 5;
    public const int Stars = 6;
    public const int BoostersUsed = 7;
    public const int LevelsWon = 9;
}
