namespace Sugarsail.Game;

/// <summary>What sets the three chests of the map apart.</summary>
/// <param name="Effect">The template of the chest as it is opened.</param>
/// <param name="LifeSource">The label of the lives that it gives, in the lives box.</param>
/// <param name="Video">The placement of the video that opens it a second time, if it makes that offer.</param>
public sealed record ChestKind(
    string Effect, RigDefinition Rig, Func<List<ChestCard>> Cards, string LifeSource, EMAdLocaltion? Video)
{
    public const int StarType = 1;
    public const int LevelType = 2;
    public const int TimedType = 3;

    public static ChestKind Star { get; } = new(
        "FXPre/UI/fx_ui_xingxingbaoxiang/fx_ui_xingxingbaoxiang", LargeChestRig.Of("star"),
        () => ChestCard.Read(DataConfigStarChest.Instance), "开星星宝箱获得", EMAdLocaltion.chest1);

    public static ChestKind Level { get; } = new(
        "FXPre/UI/fx_ui_guankabaoxiang/fx_ui_guankabaoxiang", LargeChestRig.Of("level"),
        () => ChestCard.Read(DataConfigLevelChest.Instance), "开关卡宝箱获得", EMAdLocaltion.chest2);

    public static ChestKind Timed { get; } = new(
        "FXPre/UI/fx_ui_xianshibaoxiang/fx_ui_xianshibaoxiang", LargeChestRig.Of("timed"),
        () => ChestCard.Read(DataConfigTreasureChest.Instance), "关卡胜利获得", Video: null);

    public static ChestKind Of(int type) => type switch
    {
        StarType => Star,
        LevelType => Level,
        TimedType => Timed,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such chest."),
    };
}
