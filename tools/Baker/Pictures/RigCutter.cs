/*
 * Splits a rig into trimmed pictures and the list of bones that joins them again. An element with
 * a joint attribute is a bone, and bones may nest through plain groups. Cut walks them depth
 * first, so a parent comes before its children, which refer to it by its index in the list. Draw
 * renders each bone alone on a canvas of the whole picture's size and crops it to its ink, while
 * RestPose gives the uncut drawing in the same order.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Sugarsail.Baker;

/// <summary>Cuts a rig's one drawing into a picture for each bone.</summary>
internal static class RigCutter
{
    private const string Joint = "data-joint";
    private const string Hidden = "data-hidden";

    /// <summary>The bone made for whatever is drawn outside every bone.</summary>
    private const string LooseBone = "(loose)";

    /// <summary>Clear pixels kept around a trimmed bone, so that its edge stays smooth when it turns.</summary>
    private const int Margin = 2;

    public static RigEntry Cut(SvgSource source, string path, float density, List<Cutout> cutouts)
    {
        var bones = new List<BoneEntry>();
        // For the root, this draws only what lies outside every bone. If that leaves no ink, there
        // is no loose bone and the first real bone has index 0 instead of 1.
        if (Draw(source, source.Root, path + RigEntry.BoneSeparator + LooseBone, source.Pivot, density) is { } loose)
        {
            cutouts.Add(loose);
            bones.Add(new BoneEntry(LooseBone, -1, Vector2.Zero, Hidden: false, Additive: false));
        }

        AddChildren(source.Root, -1, source.Pivot);
        return new RigEntry(path, [.. bones]);

        void AddChildren(XElement parent, int parentIndex, Vector2 parentJoint)
        {
            foreach (XElement bone in ChildBones(parent))
            {
                string name = bone.Attribute("id")?.Value ?? throw new FormatException("A bone has no id.");
                if (bones.Exists(other => other.Name == name))
                    throw new FormatException($"Two bones are named {name}.");

                // ChildBones yields only elements with this attribute, so the point is never null
                // here.
                Vector2 joint = source.Point(bone, Joint)!.Value;
                // Art runs downwards but offsets run upwards: from a parent joint at (100, 100) to
                // one at (120, 70) the offset is (20, 30).
                var offset = new Vector2(joint.X - parentJoint.X, parentJoint.Y - joint.Y);
                bool additive = bone.Attribute("data-blend")?.Value == "add";
                bones.Add(new BoneEntry(name, parentIndex, offset, bone.Attribute(Hidden) != null, additive));
                // A bone without ink stays in the list, as its children need its index, but gets
                // no picture.
                if (Draw(source, bone, path + RigEntry.BoneSeparator + name, joint, density) is { } cutout)
                    cutouts.Add(cutout);
                AddChildren(bone, bones.Count - 1, joint);
            }
        }
    }

    /// <summary>The whole rig as the game first shows it: in bone order, without the hidden bones.</summary>
    public static IEnumerable<XElement> RestPose(XElement bone) =>
        OwnDrawing(bone).Concat(ChildBones(bone).Where(child => child.Attribute(Hidden) == null).SelectMany(RestPose));

    /// <summary>
    /// Searches down through groups but stops at each bone found, so deeper bones are left to the
    /// caller's recursion.
    /// </summary>
    private static IEnumerable<XElement> ChildBones(XElement parent) =>
        parent.Elements().SelectMany(child => child.Attribute(Joint) != null ? [child] : ChildBones(child));

    /// <summary>A copy of a bone without its child bones, inside empty copies of the groups that it inherits styles from.</summary>
    private static IEnumerable<XElement> OwnDrawing(XElement bone)
    {
        // Works on a copy because the child bones are removed from it, and they must still be
        // found in the source afterwards.
        var copy = new XElement(bone);
        ChildBones(copy).Remove();
        if (bone.Parent == null)
            return copy.Elements();

        // Ancestors run from the nearest outwards, so each pass wraps one layer further out. The
        // outermost is the svg element, which Render supplies itself. Parent bones are wrapped as
        // well, so their transforms still apply. Ids are dropped because RestPose can repeat a
        // group around several bones.
        foreach (XElement group in bone.Ancestors().SkipLast(1))
            copy = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), copy);
        return [copy];
    }

    private static Cutout? Draw(SvgSource source, XElement bone, string path, Vector2 joint, float density)
    {
        using SKBitmap whole = source.Render(OwnDrawing(bone), density);
        if (InkBounds(whole) is not { } ink)
            return null;

        // The margin may reach past the canvas, where the pixels simply stay clear: ink from 0 to
        // 10 becomes -2 to 12.
        ink.Inflate(Margin, Margin);
        var trimmed = new SKBitmap(whole.Info.WithSize(ink.Width, ink.Height));
        using var canvas = new SKCanvas(trimmed);
        canvas.Clear();
        canvas.DrawBitmap(whole, -ink.Left, -ink.Top, SKSamplingOptions.Default);

        // Measured from the bitmap, because Render rounds its sides up: 101 art pixels at a
        // density of 1.25 become 127 pixels, not 126.25.
        Vector2 artPerPixel = source.Size / new Vector2(whole.Width, whole.Height);
        Vector2 size = new Vector2(ink.Width, ink.Height) * artPerPixel;
        Vector2 corner = new Vector2(ink.Left, ink.Top) * artPerPixel;
        // The joint is taken relative to the trimmed corner, and its share falls outside 0 to 1
        // when the joint lies off the picture.
        return new Cutout(path, trimmed, size, Cutout.PivotAt(joint - corner, size), Vector4.Zero);
    }

    private static SKRectI? InkBounds(SKBitmap bitmap)
    {
        // Each pixel is four bytes of premultiplied colour, so a fully clear one reads as zero and
        // anything else counts as ink.
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? bounds = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // Right and bottom are exclusive: ink in columns 3 to 7 of row 5 gives (3, 5, 8, 6),
            // which is 5 wide.
            var run = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            // The first run is joined with itself, since starting from an empty rectangle would
            // stretch the bounds to the top left corner.
            bounds = SKRectI.Union(bounds ?? run, run);
        }

        return bounds;
    }
}
