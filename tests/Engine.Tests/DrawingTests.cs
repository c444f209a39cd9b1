/*
 * Checks the list of items that Stage.Draw produces, without a window. The host is started as
 * drawn, each test builds a small canvas, and the items are read for their order, colour and
 * characters. Text lines are told apart by the height of a glyph's corner, which the glyphs of one
 * line share.
 */
namespace Sugarsail.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly HeadlessHost host = TestStage.Start(drawn: true);

    public void Dispose() => host.Dispose();

    [Fact]
    public void SpritesAndCanvasesShareOneOrderAfterTheMasks()
    {
        TestStage.Canvas(Swatch(0.2f), Swatch(0.4f).With(new Canvas(7)), Swatch(0.3f));
        new Node("under", new SpriteRenderer("Engine/white") { Order = -1, Alpha = 0.1f }).InScene();
        new Node("mask", new SpriteMask(1, Vector2.One)).InScene();

        var items = host.Stage.Draw().Items.ToArray();

        Assert.Equal(DrawKind.Mask, items[0].Kind);
        // The alphas serve as labels: the sprite of order -1 comes first, then canvas 0 in child
        // order, and the swatch with its own canvas 7 last, although it is the second child.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], items.Skip(1).Select(item => item.Color.A));

        static Node Swatch(float alpha) => new Node("swatch", Image.Solid(Color.White.WithAlpha(alpha))).Sized(10, 10);
    }

    [Fact]
    public void TextWrapsWithoutStrandingPunctuationAndKeepsItsColours()
    {
        float threeWide = host.Content.Font.Advance('糖') * 40 * 3.5f;
        TestStage.Canvas(new Node("text", new Text("糖<color=#ff0000>果</color>船。好", 40) { Wrap = true }).Sized(threeWide - 15, 0));

        var glyphs = host.Stage.Draw().Items.ToArray();

        // The first line has room for 船 too, but the full stop would then begin the second, so 船
        // moves down with it.
        Assert.Equal(["糖果", "船。好"], glyphs.GroupBy(glyph => glyph.Corners.D.Y).Select(line => string.Concat(line.Select(g => g.Character))));
        Assert.Equal('果', Assert.Single(glyphs, glyph => glyph.Color != Color.White).Character);
    }

    [Theory]
    [InlineData("一二三，四五六七", "一二三，|四五六七")]
    [InlineData("一，二三四五六七八九", "一，二三四五|六七八九")]
    public void WrappedTextBreaksAfterAClauseUnlessThatCostsALine(string text, string lines)
    {
        // Six characters fit a line. Eight need two lines anyway, so the break can follow the
        // comma; in the second text that would leave eight for the rest and cost a third line.
        TestStage.Canvas(new Node("text", new Text(text, 40) { Wrap = true }).Sized(host.Content.Font.Advance('一') * 40 * 6.5f, 0));

        var rows = host.Stage.Draw().Items.ToArray().GroupBy(glyph => glyph.Corners.D.Y);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(glyph => glyph.Character)))));
    }

    [Fact]
    public void TextTooLongForItsRectangleShrinks()
    {
        var text = new Text("一二三四五六七八九十", 40);
        TestStage.Canvas(new Node("text", text).Sized(200, 50));

        // The lower bound makes sure that the text shrinks no further than it must.
        Assert.InRange(text.ShownSize.X, 180, 200);
    }
}
