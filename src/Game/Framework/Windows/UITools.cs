namespace Sugarsail.Game;

public static class UITools
{
    /// <summary>Makes a piece of interface from the template at a resource path, and names it after the whole path.</summary>
    public static Node? CreateUiItem(string name, Node? parent)
    {
        if (Resources.Load<Template>(name) is not { } template)
        {
            Logger.Error("CreateItem error dont find :" + name);
            return null;
        }

        var item = template.Instantiate(parent).Named(name);
        return parent is null ? item : item.Scaled(1);
    }
}
