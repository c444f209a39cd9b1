/*
 * Turns the content pack's pictures and rigs, and the game's effect templates, into numbered pages
 * of specimens. Both queries are lazy: they filter by name, sort by ordinal path and only then cut
 * pages, so a narrower filter changes which specimens share a page. A specimen carries a delegate
 * to PlacePicture or PlaceEffect, so its node is built only when that delegate is called.
 */
namespace Sugarsail.Workshop;

/// <summary>The gallery's sheets. Each takes a filter on the names "pictures-PATH" and "effects-NAME" of its specimens.</summary>
internal static class ContactSheets
{
    private const string EffectsFolder = "FXPre/";
    /// <summary>
    /// Eight full rows of the ten columns; a folder of 81 pictures gives a page of 80 and a second
    /// page of one.
    /// </summary>
    private const int PicturesPerSheet = 80;
    private const int EffectsPerSheet = 7;

    private static readonly float[] EffectMoments = [0.05f, 0.12f, 0.2f, 0.32f, 0.5f, 0.75f, 1.1f];

    /// <summary>Every picture and rig, a sheet or more to each top folder.</summary>
    public static IEnumerable<ContactSheet> Pictures(Func<string, bool> wanted) =>
        from path in ContentPack.Default.Paths.Order(StringComparer.Ordinal)
        where wanted("pictures-" + path) && (ContentPack.Default.FindSprite(path) != null || ContentPack.Default.FindSkeleton(path) != null)
        group new Specimen(Path.GetFileName(path), () => PlacePicture(path), 0) by path.Split('/')[0] into folder
        from page in folder.Chunk(PicturesPerSheet).Index()
        select new ContactSheet($"pictures-{folder.Key}-{page.Index + 1}", page.Item, Columns: 10, CellSide: 170);

    /// <summary>Every effect, a row of moments to each.</summary>
    public static IEnumerable<ContactSheet> Effects(Func<string, bool> wanted) =>
        SugarsailGame.Definition.Templates
            .Where(pair => pair.Key.StartsWith(EffectsFolder) && wanted("effects-" + pair.Key[EffectsFolder.Length..]))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => new Specimen(pair.Value.Name, () => PlaceEffect(pair.Value), EffectMoments))
            .Chunk(EffectsPerSheet)
            .Select((rows, index) => new ContactSheet($"effects-{index + 1}", rows, EffectMoments.Length, CellSide: 220));

    private static void PlaceEffect(Template template)
    {
        Node effect = template.Instantiate(null);
        // A graphic meant for a canvas is measured in pixels, but here it stands in the world
        // without one, so it is brought down to world units.
        if (effect.FindInChildren<ArtGraphic>() is { InCanvas: true })
            effect.Scale /= Screen.PixelsPerUnit;
    }

    private static void PlacePicture(string path)
    {
        Sprite? sprite = ContentPack.Default.FindSprite(path);
        var node = new Node(path, sprite != null ? new SpriteRenderer(sprite) : new Rig(new RigDefinition(path)));
        if (sprite != null)
        {
            // A sprite twice the screen's height is halved; one half as high gives Min(1, 2) and
            // keeps its size.
            node.Scale = new Vector2(Math.Min(1, Screen.Height / sprite.Size.Y));
            // Cancels the pivot's offset, so that the picture's middle lies on the origin; a
            // central pivot gives no shift.
            node.Position = (sprite.Pivot - Anchor.Center) * sprite.Size * node.Scale / Screen.PixelsPerUnit;
        }

        node.SetParent(null);
    }
}
