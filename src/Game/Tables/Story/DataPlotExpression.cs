namespace Sugarsail.Game;

/// <summary>The portraits and names of the story's characters.</summary>
public sealed class DataPlotExpression : KeyedTable<DataPlotExpression, PlotExpressionKey, PlotExpressionType>;

public enum PlotExpressionType
{
    ExpressionID, Path, CN, EN,
}

public enum PlotExpressionKey
{
    A1, A2, A3, A4, A5, A6, A7, A8, B1, B2, B3, B4, B5, B6, B7, B8, C1, C2, C3, C4, C5, C6, C7, C8, D1, D2, D3,
}
