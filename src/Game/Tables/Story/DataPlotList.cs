/*
 * Declares the chapter table, whose cells, Index included, are all kept as text without a number
 * check.
 */
namespace Sugarsail.Game;

/// <summary>The chapters of the story.</summary>
public sealed class DataPlotList : KeyedTable<DataPlotList, PlotListKey, PlotListType>;

public enum PlotListType
{
    Index, PlotID, CN, EN, PrefabPath,
}

public enum PlotListKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, A9, A10, A11, A12, A13, A14, A15, A16, A17, A18, A19, A20, A21, A22, A23, A24, A25,
}
