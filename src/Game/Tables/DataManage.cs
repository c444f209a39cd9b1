namespace Sugarsail.Game;

/// <summary>The size of the current board and the speed of a one-cell move.</summary>
public sealed class DataManage : Singleton<DataManage>
{
    private const int DefaultSide = 9;

    /// <summary>Seconds per world unit of a one-cell move.</summary>
    public float fSpeed = 0.18f;

    private int width = DefaultSide;
    private int height = DefaultSide;
    private int selectedLevel = 1;

    /// <summary>Grid width: the board's number of columns.</summary>
    public static int GribWidth { get => Instance.width; set => Instance.width = value; }

    /// <summary>Grid height: the board's number of rows.</summary>
    public static int GribHeight { get => Instance.height; set => Instance.height = value; }

    /// <summary>The level last chosen on the map.</summary>
    public static int iSelectLevel { get => Instance.selectedLevel; set => Instance.selectedLevel = value; }

    /// <summary>Whether tables come from a developer's own files. They never do: the shipped resources are the only source.</summary>
    public bool GetIsLocalData() => false;
}
