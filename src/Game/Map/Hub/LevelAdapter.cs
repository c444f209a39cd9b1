/*
 * At the scene's start, sets the three pages side by side, shop left, map in the middle and lives
 * right, each one canvas wide. Only widths and X change; heights stay as built.
 */
namespace Sugarsail.Game;

/// <summary>Makes each of the three pages as wide as the screen.</summary>
public sealed class LevelAdapter : Component
{
    public Node contentRtf = null!;
    public Node shopBG = null!, mainBG = null!, liveBG = null!;
    public Node shopObj = null!, mainObj = null!, liveObj = null!;

    public void InitAdapter()
    {
        float width = Screen.CanvasSize.X;
        // Three screens of content leave two to scroll, so the half steps of LevelScrollView each
        // move exactly one page.
        contentRtf.Size = contentRtf.Size with { X = LevelScrollView.m_pageCount * width };
        Place(-width, shopBG, shopObj);
        Place(0, mainBG, mainObj);
        Place(width, liveBG, liveObj);

        void Place(float x, params ReadOnlySpan<Node> layers)
        {
            foreach (var layer in layers)
                (layer.X, layer.Size) = (x, layer.Size with { X = width });
        }
    }

    protected override void OnStart() => InitAdapter();
}
