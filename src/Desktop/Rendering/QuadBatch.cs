/*
 * Collects quads in an array and sends them to the device as indexed triangles. Begin comes first,
 * Add stores four vertices per quad, and Flush draws what has gathered. Add flushes by itself on a
 * new texture or a full array, but the last batch waits for the caller's Flush. A dry run skips
 * only the draw call and still counts it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>Gathers quads that share a texture and the device's state, and draws them in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Gives 8192 vertices, so the highest index, 8191, fits the short indices.
    /// </summary>
    private const int Capacity = 2048;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] indices = new short[Capacity * 6];
    private Texture2D? texture;
    private int count;
    private bool isDry;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        // Two triangles share the diagonal from A to C. Quad 1, for example, takes indices 4, 5,
        // 6, 6, 7, 4.
        ReadOnlySpan<int> triangles = [0, 1, 2, 2, 3, 0];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + triangles[i % 6]);
    }

    public int DrawCalls { get; private set; }

    public void Begin(bool dry)
    {
        (DrawCalls, isDry) = (0, dry);
        // SpriteEffect takes its projection from the current viewport, so the render target must
        // be set before Begin.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <param name="corners">In pixels of the render target.</param>
    public void Add(Texture2D source, in Quad corners, in Quad uv, Xna.Color color)
    {
        // The first quad also comes this way, as texture is still null, and Flush returns at once
        // on a count of 0.
        if (source != texture || count == Capacity)
            Flush();

        texture = source;
        int first = count++ * 4;
        vertices[first] = Vertex(corners.A, uv.A, color);
        vertices[first + 1] = Vertex(corners.B, uv.B, color);
        vertices[first + 2] = Vertex(corners.C, uv.C, color);
        vertices[first + 3] = Vertex(corners.D, uv.D, color);
    }

    /// <summary>Call this before changing the device's state.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        device.Textures[0] = texture;
        if (!isDry)
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2);
        DrawCalls++;
        count = 0;
    }

    public void Dispose() => effect.Dispose();

    private static VertexPositionColorTexture Vertex(Vector2 position, Vector2 uv, Xna.Color color) =>
        new(new Xna.Vector3(position.X, position.Y, 0), color, new Xna.Vector2(uv.X, uv.Y));
}
