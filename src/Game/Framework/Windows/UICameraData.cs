/*
 * Ties a key and a camera to the nodes under which windows are hung. UILayerManager fills it in
 * while building its node tree, and asks it for the parent of each window it places.
 */
namespace Sugarsail.Game;

/// <summary>One canvas for windows, with the parents of its five layers.</summary>
public sealed class UICameraData
{
    public string m_key = "";
    public Node? m_root;
    public Camera? m_camera;
    public Node? m_GameUILayerParent;
    public Node? m_FixedLayerParent;
    public Node? m_NormalLayerParent;
    public Node? m_TopbarLayerParent;
    public Node? m_PopUpLayerParent;

    /// <summary>
    /// The last arm takes PopUp and also any type not listed, so a new layer needs an arm of its
    /// own or its windows land among the pop-ups.
    /// </summary>
    public Node? ParentOf(UIType type) => type switch
    {
        UIType.GameUI => m_GameUILayerParent,
        UIType.Fixed => m_FixedLayerParent,
        UIType.Normal => m_NormalLayerParent,
        UIType.TopBar => m_TopbarLayerParent,
        _ => m_PopUpLayerParent,
    };

    /// <summary>
    /// Only logs, one error for each null part; the index tells apart entries that share a key.
    /// </summary>
    internal void ReportMissingParts(int index)
    {
        (object? Part, string Complaint)[] parts =
        [
            (m_root, "Root is null!  key : "),
            (m_camera, "Camera is null!  key : "),
            (m_GameUILayerParent, "GameUILayerParent is null! key : "),
            (m_FixedLayerParent, "FixedLayerParent is null! key : "),
            (m_NormalLayerParent, "NormalLayerParent is null! key : "),
            (m_TopbarLayerParent, "TopbarLayerParent is null! key : "),
            (m_PopUpLayerParent, "popUpLayerParent is null! key : "),
        ];
        foreach (var (_, complaint) in parts.Where(entry => entry.Part is null))
            Logger.Error($"UILayerManager :{complaint}{m_key} index : {index}");
    }
}
