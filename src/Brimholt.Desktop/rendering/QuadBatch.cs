/*
 * Collects quads as four vertices each and draws them when the state changes, the array is full or
 * the owner calls Flush. Add has to flush before it stores a new texture, blend and clip, because
 * Flush draws with the stored ones. Quads keep their order, so those that alternate between states
 * cost a draw call each. The owner must flush before it changes the device's target.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brimholt.Desktop;

/// <summary>Gathers neighbouring quads that share a texture, a blend and a clip into one draw call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Makes 16384 vertices, whose indices fit in a short; beyond 8192 quads they would not.
    /// </summary>
    private const int Capacity = 4096;

    /// <summary>
    /// Corner i lies at (i % 2, i / 2), and quad 1 gets the indices 4, 5, 6, 6, 5, 7. This stays
    /// above Indices, as static fields are initialised in the order of the text.
    /// </summary>
    private static readonly short[] Corners = [0, 1, 2, 2, 1, 3];
    private static readonly short[] Indices =
    [
        .. Enumerable.Range(0, Capacity * 6).Select(i => (short)(i / 6 * 4 + Corners[i % 6])),
    ];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private (Texture2D Texture, BlendState Blend, Rect? Clip) _state;
    private int _count;

    public void Add(
        Atlas.Region region,
        Rect source,
        in Matrix3x2 toScreen,
        Color color,
        Rect? clip,
        BlendState blend
    )
    {
        var state = (region.Page.Texture, blend, clip);
        if (state != _state || _count == Capacity)
            Flush();
        _state = state;

        // The atlas's pixels are premultiplied, so the tint has to be as well.
        var tint = new Xna.Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var point = Vector2.Transform(corner, toScreen);
            // The source is a fraction of the region: in one that starts at 101 and is 50 wide,
            // 0.5 to 1 spans the page's pixels 126 to 151.
            var texel =
                (region.Area.Min + (source.Min + corner * source.Size) * region.Area.Size) / Atlas.PageSize;
            _vertices[_count * 4 + i] = new(
                new(Snap(point.X), Snap(point.Y), 0),
                tint,
                new(texel.X, texel.Y)
            );
        }
        _count++;
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        var whole = device.Viewport.Bounds;
        device.RasterizerState = _clipping;
        // The scissor test stays on, so a missing clip has to become the whole viewport.
        device.ScissorRectangle = _state.Clip is { } clip
            ? Xna.Rectangle.Intersect(whole, Pixels(clip))
            : whole;
        device.BlendState = _state.Blend;
        device.DepthStencilState = DepthStencilState.None;
        _effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.Textures[0] = _state.Texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            _vertices,
            0,
            _count * 4,
            Indices,
            0,
            _count * 2
        );
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    /// <summary>Edges that differ only by rounding become one edge, and no pixel falls between them.</summary>
    private static float Snap(float pixels) => MathF.Round(pixels * 16) / 16;

    private static Xna.Rectangle Pixels(Rect area)
    {
        // Rounding both edges, not the size, lets clips that touch share an edge: 10.4 to 20.6
        // becomes 10 to 21.
        var (min, max) = (Vector2Int.Round(area.Min), Vector2Int.Round(area.Max));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
