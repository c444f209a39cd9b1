namespace Sugarsail.Game;

/// <summary>One of the six chapter pictures. Each has a folder of the same set of props, in its own flavour.</summary>
public sealed record Island(string Name, Color Ground, Color Sea)
{
    public const int PointCount = 60;
    public const string Folder = "LevelScene/Islands/";

    public static IReadOnlyList<Island> All { get; } =
    [
        new("meadow", Color.Hex(0x9be05c), Color.Hex(0x45cdea)),
        new("beach", Color.Hex(0xffe6a0), Color.Hex(0x3fdad8)),
        new("forest", Color.Hex(0x5fd3a4), Color.Hex(0x35b9d6)),
        new("canyon", Color.Hex(0xdc9c62), Color.Hex(0x4ab9dd)),
        new("glacier", Color.Hex(0xe2f4ff), Color.Hex(0x58aef0)),
        new("bakery", Color.Hex(0x5a44a8), Color.Hex(0x2c3a96)),
    ];

    /// <summary>Where a level stands on an island's picture, from its lower left.</summary>
    public static Vector2 Point(int island, int point)
    {
        var row = (MapLevelPointKey)(island * PointCount + point);
        return new Vector2(Read(MapLevelPointType.X), -Read(MapLevelPointType.Y));

        float Read(MapLevelPointType column) =>
            Invariant.ParseFloat(DataMapLevelPoint.Instance.GetContentByKeyAndType(row, column));
    }

    public Sprite? Picture(string prop) => Resources.Sprite($"{Folder}{Name}/{prop}");
}
