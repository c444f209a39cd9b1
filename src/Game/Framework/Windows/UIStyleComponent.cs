namespace Sugarsail.Game;

/// <summary>Labels a node with the ids of a style and of a text.</summary>
public sealed class UIStyleComponent : Component
{
    public string m_styleID { get; set; } = "";

    public string m_languageID { get; set; } = "";
}
