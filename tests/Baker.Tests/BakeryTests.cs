/*
 * Bakes small SVG pictures, a text and a font in a temporary folder and checks the pack that comes
 * out. Tests put sources down with Write, mostly wrapped by Svg, and Bake runs the Bakery and
 * opens its result as a ContentPack. Some change a source and bake again into the same folder, to
 * see what is redone. xUnit makes a new instance for each test, so tests share no folder.
 */
namespace Sugarsail.Baker.Tests;

public sealed class BakeryTests : IDisposable
{
    private const string Dot = """<circle r="5" fill="red"/>""";

    private readonly string root = Directory.CreateTempSubdirectory("sugarsail-").FullName;

    public BakeryTests()
    {
        Directory.CreateDirectory(Path.Combine(Sources, "Fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "font.ttf"), Path.Combine(Sources, "Fonts", "font.ttf"));
    }

    private string Sources => Path.Combine(root, "content");

    private string Baked => Path.Combine(root, "baked");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PicturesTextsAndTheFontKeepTheirMeasures()
    {
        Write("UI/panel.svg", Svg(Dot, """data-slice="1 2 3 4" data-pivot="-25 50" """));
        Write("Data/Level/lv1.json", "{\"名\":1}");
        ContentPack pack = Bake();

        Sprite panel = pack.FindSprite("UI/panel")!;
        // The view box runs from -50 to 50, so a pivot of -25 lies at (-25 + 50) / 100 = 0.25
        // across. SVG counts y downwards, which makes 50 the bottom edge, 0 in the pack.
        Assert.Equal((new Vector2(100, 100), new Vector2(0.25f, 0), new Vector4(1, 2, 3, 4)), (panel.Size, panel.Pivot, panel.Slice));
        Assert.Equal("{\"名\":1}", pack.FindText("Data/Level/lv1"));
        Assert.Equal(["Data/Level/lv1", "UI/panel"], pack.Paths.Order());
        Assert.Equal([true, true, true, false], "糖A×★".Select(pack.Font.Has));
        Assert.InRange(pack.Font.MiddleToBaseline, 0.25f, 0.45f);
    }

    [Fact]
    public void ARigIsCutIntoTrimmedBonesThatTurnAboutTheirJoints()
    {
        Write("dog.svg", Svg("""
            <g id="body" data-joint="0 20">
              <g id="eye" data-joint="10 -10" data-hidden=""><rect id="lid" x="10" y="-30" width="20" height="20"/></g>
              <g id="glint" data-joint="0 0" data-blend="add"><use href="#lid"/></g>
            </g>
            """, """data-rig="" """));
        IReadOnlyList<Bone> bones = Bake().FindSkeleton("dog")!.Bones;

        // Joints turn y up and count from the parent's joint: the eye's 10 -10 under the body's 0
        // 20 becomes (10 - 0, 10 + 20). The body draws nothing itself, so its sprite is null.
        Assert.Equal(new Bone("body", -1, new Vector2(0, -20), null, Hidden: false, Additive: false), bones[0]);
        Assert.Equal(new Bone("eye", 0, new Vector2(10, 30), bones[1].Sprite, Hidden: true, Additive: false), bones[1]);
        Assert.True(bones[2] is { Additive: true, Sprite: not null });
        Sprite eye = bones[1].Sprite!;
        Assert.InRange(eye.Size.X, 20, 25);
        // The lid's centre, 20 -20, is 10 right of the eye's joint and 10 above it. The pivot must
        // keep that offset after trimming.
        Assert.InRange(Vector2.Distance((new Vector2(0.5f) - eye.Pivot) * eye.Size, new Vector2(10, 10)), 0, 0.5f);
    }

    [Fact]
    public void ManyPicturesShareFewPagesWithoutOverlapping()
    {
        for (int i = 0; i < 150; i++)
            Write($"Board/{i}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="{40 + i}" height="{30 + i * 7 % 130}"/>""");
        ContentPack pack = Bake();

        Sprite[] sprites = [.. pack.Paths.Select(path => pack.FindSprite(path)!)];
        Assert.InRange(pack.PageFiles.Count, 2, 4);
        // Rectangles overlap when each begins before the other ends on both axes. The comparison
        // is strict, so touching edges pass.
        Assert.All(sprites, a => Assert.DoesNotContain(sprites, b =>
            a != b && a.Page == b.Page && Vector2.LessThanAll(a.UvMin, b.UvMax) && Vector2.LessThanAll(b.UvMin, a.UvMax)));
    }

    [Fact]
    public void OnlyFoldersWhoseSourcesOrSharedDefinitionsChangedAreBakedAgain()
    {
        Write("A/_defs.svg", Svg($"""<g id="dot">{Dot}</g>"""));
        Write("A/Deep/a.svg", Svg("""<use href="#dot"/>"""));
        Write("B/b.svg", Svg(Dot));
        IReadOnlyList<string> before = Bake().PageFiles;
        DateTime written = File.GetLastWriteTimeUtc(before[1]);

        Write("A/_defs.svg", Svg("""<circle id="dot" r="9"/>"""));
        IReadOnlyList<string> after = Bake().PageFiles;

        // A changed page gets a new file name and its old file goes. The indexes rely on A's page
        // coming before B's.
        Assert.False(File.Exists(before[0]));
        Assert.True(File.Exists(after[0]));
        Assert.Equal(written, File.GetLastWriteTimeUtc(after[1]));
    }

    [Fact]
    public void ABorrowedPictureBringsItsOwnDefinitionsAndIsBakedAgainWithThem()
    {
        // The scene's own "dot" is empty, so looking up the prop's #dot here instead of in B would
        // draw nothing.
        Write("A/scene.svg", Svg("""<g id="all" data-joint="0 0"><use href="../B/prop.svg"/></g><g id="dot"/>""", """data-rig="" """));
        Write("B/prop.svg", Svg("""<use href="#dot"/>"""));
        foreach (int radius in (int[])[10, 30])
        {
            // The second pass changes nothing in folder A, yet its scene must grow from about 20
            // to about 60 wide.
            Write("B/_defs.svg", Svg($"""<circle id="dot" r="{radius}"/>"""));
            Assert.InRange(Bake().FindSkeleton("A/scene")!.Bones[^1].Sprite!.Size.X, 2 * radius, 2 * radius + 5);
        }
    }

    [Theory]
    [InlineData("<circle", "")]
    [InlineData("""<use href="nowhere.svg"/>""", "")]
    [InlineData("""<circle r="5" fill="url(#nowhere)"/>""", "")]
    [InlineData(Dot, """data-slice="1 2" """)]
    [InlineData("""<g id="arm" data-joint="0 0"/><g id="arm" data-joint="1 1"/>""", """data-rig="" """)]
    public void ABrokenPictureIsNamedUntilItIsMended(string body, string attributes)
    {
        Write("good.svg", Svg(Dot));
        Write("bad.svg", Svg(body, attributes));
        // The second attempt finds the same sources, and must still report the bad picture rather
        // than take it as done.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.EndsWith("bad.svg", Assert.Single(Bakery.Bake(Sources, Baked)).File);

        Write("bad.svg", Svg(Dot));
        Assert.NotNull(Bake().FindSprite("bad"));
    }

    private static string Svg(string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100" {attributes}>{body}</svg>""";

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Sources, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Fails on any reported problem, so the test of broken pictures calls the Bakery directly
    /// until the picture is mended.
    /// </summary>
    private ContentPack Bake()
    {
        Assert.Empty(Bakery.Bake(Sources, Baked));
        return new ContentPack(Baked);
    }
}
