using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>Draws a <see cref="DrawList"/>. Only a change of page, mask or clip costs another draw call.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly PageCache pages;
    private readonly GlyphAtlas glyphs;
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly BlendState unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly Dictionary<(MaskRule, bool), DepthStencilState> stencils = [];

    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,

        // Plain trilinear filtering looks soft on flat art: lean towards the larger mip level.
        MipMapLevelOfDetailBias = -0.6f,
    };

    public Renderer(GraphicsDevice device, ContentPack content)
    {
        this.device = device;
        batch = new QuadBatch(device);
        pages = new PageCache(device, content);
        glyphs = new GlyphAtlas(device, content.Font, batch);
    }

    /// <summary>How many calls the last list took.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>Has a page loaded before the scene that needs it comes. Any thread may call this.</summary>
    public void Expect(int page) => pages.Expected.Enqueue(page);

    /// <summary>Draws onto the device's render target, whose stencil must be clear.</summary>
    /// <param name="isDry">Stops short of the driver's draw calls.</param>
    public void Draw(ReadOnlySpan<DrawItem> items, View view, bool isDry = false)
    {
        pages.BeginFrame(items);
        batch.Begin(isDry);
        device.RasterizerState = scissored;
        device.SamplerStates[0] = sampler;
        Matrix3x2 toPixels = view.ToPixels;
        (MaskRule Rule, bool Marks)? masking = null;
        Rect? clip = null;
        foreach (ref readonly DrawItem item in items)
        {
            bool marks = item.Kind == DrawKind.Mask;
            if (masking != (item.Mask, marks) || clip != item.Clip)
            {
                batch.Flush();
                (masking, clip) = ((item.Mask, marks), item.Clip);
                device.BlendState = marks ? unseen : BlendState.AlphaBlend;
                device.DepthStencilState = Stencil(item.Mask, marks);
                device.ScissorRectangle = view.Scissor(item.Clip);
            }

            Quad corners = item.Corners.Transformed(toPixels);
            if (item.Kind == DrawKind.Glyph)
                glyphs.Draw(item.Character, item.Growth, corners, Tint(item));
            else
                batch.Add(marks ? glyphs.Texture : pages[item.Page], corners, item.Uv, Tint(item));
        }

        batch.Flush();
        pages.EndFrame();
        glyphs.EndFrame();
    }

    public void Dispose()
    {
        IDisposable[] owned = [batch, pages, glyphs, scissored, unseen, sampler, .. stencils.Values];
        foreach (IDisposable resource in owned)
            resource.Dispose();
    }

    /// <summary>With premultiplied alpha, a colour that covers nothing adds its light: additive needs no state of its own.</summary>
    private static Xna.Color Tint(in DrawItem item)
    {
        Color color = item.Color;
        float alpha = Math.Min(color.A, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, item.Additive ? 0 : alpha);
    }

    /// <summary>Each mask layer is one bit of the stencil buffer.</summary>
    private DepthStencilState Stencil(MaskRule rule, bool marks)
    {
        if (rule.Layer == 0)
            return DepthStencilState.None;
        if (stencils.TryGetValue((rule, marks), out DepthStencilState? known))
            return known;

        int bit = 1 << (rule.Layer - 1);
        return stencils[(rule, marks)] = new DepthStencilState
        {
            DepthBufferEnable = false,
            DepthBufferWriteEnable = false,
            StencilEnable = true,
            ReferenceStencil = bit,
            StencilMask = bit,
            StencilWriteMask = bit,
            StencilFunction = marks ? CompareFunction.Always : rule.ShowsInside ? CompareFunction.Equal : CompareFunction.NotEqual,
            StencilPass = marks ? StencilOperation.Replace : StencilOperation.Keep,
        };
    }
}
