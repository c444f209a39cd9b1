namespace Sugarsail.Game;

/// <summary>"Scroll item": one island on the voyage's chart, a mere shadow until it has been reached.</summary>
public sealed class JuanZhoutItem : Component
{
    public Node showImgGo = null!;

    /// <summary>The light behind the island.</summary>
    public Node lingImgGo = null!;

    public Node textRtf = null!;

    public void InitShow(bool isOpen)
    {
        showImgGo.Active = lingImgGo.Active = isOpen;
        textRtf.Active = false;
    }

    /// <summary>Shows a part of an item with a little spring.</summary>
    internal static void Pop(Node part)
    {
        part.Active = true;
        part.Scaled(0.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    internal static Node Build(int island)
    {
        const float ShoreToMiddle = 70;
        var item = new JuanZhoutItem();
        string name = LanguageManager.GetTextByKey(LanguageENKey.Puzzle_info_1 + island);
        return new Node("item", item).Containing(
            new Node("light").At(0, ShoreToMiddle).Keep(out item.lingImgGo).Containing(Theme.Rays(330), Theme.Glow(300)),
            Theme.Picture(Sea.IslePath(island)).Scaled(0.88f).At(0, ShoreToMiddle).Tinted(Color.Hex(0x3A1C00, 0.2f)),
            new Node("picture").Keep(out item.showImgGo).Containing(
                Theme.Picture(Sea.IslePath(island)).Scaled(0.88f).At(0, ShoreToMiddle),
                Theme.Sparkles(200, 150).At(0, ShoreToMiddle)),
            Theme.Caption(name, 34, 240).At(0, -42).Keep(out item.textRtf));
    }
}
