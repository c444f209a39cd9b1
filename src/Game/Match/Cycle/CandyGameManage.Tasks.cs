namespace Sugarsail.Game;

// What a level contributes to the Christmas task and the pet's tasks. It is handed over when the level is left.
public sealed partial class CandyGameManage
{
    private const int Red = 0, Yellow = 1, Blue = 2, Green = 3;

    /// <summary>Pieces removed while the Christmas task asks for their colour.</summary>
    public int removeRedCandyNum, removeYellowCandyNum, removeBlueCandyNum;

    /// <summary>Pieces removed in this level, for the pet's tasks.</summary>
    public int removeRedCandyNumPetTask, removeYellowCandyNumPetTask, removeBlueCandyNumPetTask, removeGreenCandyNumPetTask;

    /// <summary>Specials fired in this level.</summary>
    public int removeSkillNum;

    public void CountRemoval(int candyType)
    {
        switch (candyType)
        {
            case Red: Count(ref removeRedCandyNumPetTask, ref removeRedCandyNum); break;
            case Yellow: Count(ref removeYellowCandyNumPetTask, ref removeYellowCandyNum); break;
            case Blue: Count(ref removeBlueCandyNumPetTask, ref removeBlueCandyNum); break;
            case Green: removeGreenCandyNumPetTask++; break;
        }

        void Count(ref int forPet, ref int forChristmas)
        {
            forPet++;
            if (UserData.Instance.ChristmasTaskAsksFor(candyType))
                forChristmas++;
        }
    }

    public override void SaveTask()
    {
        var player = UserData.Instance;
        player.AddChristmasTaskNum(removeRedCandyNum);
        player.AddChristmasTaskNum(removeYellowCandyNum);
        player.AddChristmasTaskNum(removeBlueCandyNum);
        player.AddTaskNumByType(PetTaskType.RedCandies, removeRedCandyNumPetTask);
        player.AddTaskNumByType(PetTaskType.YellowCandies, removeYellowCandyNumPetTask);
        player.AddTaskNumByType(PetTaskType.BlueCandies, removeBlueCandyNumPetTask);
        player.AddTaskNumByType(PetTaskType.GreenCandies, removeGreenCandyNumPetTask);
        player.AddTaskNumByType(PetTaskType.SpecialsFired, removeSkillNum);
    }
}
