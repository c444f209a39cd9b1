namespace Sugarsail.Game;

// The pet and its daily tasks.
public sealed partial class UserData
{
    private const string PetRecord = "Pet";
    private const int PetExpPerFood = 10;
    private const int PetExpAtTopLevels = 400;

    /// <summary>The experience needed to leave pet level 1, 2, 3 and so on.</summary>
    private static readonly int[] PetExpByLevel = [10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 240, 280, 320, 360];

    private static readonly SavedInt PetFood = new(PetRecord, "FoodNum");
    private static readonly SavedInt PetLevel = new(PetRecord, "PetLevel", 1);
    private static readonly SavedInt PetExp = new(PetRecord, "PetExp");
    private static readonly SavedText PetName = new(PetRecord, "PetName", "Kitty");

    /// <summary>Adds to today's task of a <see cref="PetTaskType"/>.</summary>
    public void AddTaskNumByType(int type, int value) => PetTask(type).Add(value);

    public int GetTaskNumByKey(int type) => PetTask(type).Get();

    public int GetPetFoodNum() => PetFood.Get();

    public void AddPetFoodNum(int value) => PetFood.Add(value);

    /// <summary>Takes away all the food.</summary>
    public void RestarFoodNum() => PetFood.Set(0);

    public int GetPetExp() => PetExp.Get();

    public void DelPetExp(int exp) => PetExp.Add(-exp);

    /// <summary>Turns all the food into experience.</summary>
    public void AddPetExp()
    {
        PetExp.Add(GetPetFoodNum() * PetExpPerFood);
        RestarFoodNum();
    }

    /// <summary>The experience that the next pet level costs.</summary>
    public int GetAddPetLevelExp()
    {
        int level = GetPetLevel();
        return level >= 1 && level <= PetExpByLevel.Length ? PetExpByLevel[level - 1] : PetExpAtTopLevels;
    }

    public int GetPetLevel() => PetLevel.Get();

    /// <summary>Buys one pet level with experience, when there is enough.</summary>
    public void AddPetLevel()
    {
        int cost = GetAddPetLevelExp();
        if (GetPetExp() < cost)
            return;
        PetLevel.Add();
        DelPetExp(cost);
    }

    /// <summary>Whether the pet owns a hat (type 1), clothes (2) or an ornament (3).</summary>
    public bool GetHavePetClothing(int type, string key) => PetClothing(type, key)?.Get() ?? false;

    public void AddPetClothing(int type, string key) => PetClothing(type, key)?.Set();

    public string GetPetName() => PetName.Get();

    public void ChangePetName(string name) => PetName.Set(name);

    private static SavedInt PetTask(int type) => Today.RecordOf("PetTask").Int("TaskNum_" + type);

    private static SavedFlag? PetClothing(int type, string key) => type switch
    {
        1 => new(PetRecord, "HaveMaozi_" + key),
        2 => new(PetRecord, "HaveYifu_" + key),
        3 => new(PetRecord, "HaveShipin_" + key),
        _ => null,
    };
}
