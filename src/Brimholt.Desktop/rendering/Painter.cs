/*
 * Turns a draw list into textured quads in the order of its commands, so that later ones cover
 * earlier ones. Sprites and letters come from caches that share one atlas, fills and shades
 * stretch a single white pixel of it, and the batch sends the quads to the device. Paint must
 * begin the atlas's frame before anything is held or added, since pages with an older stamp may be
 * emptied, and must end with a flush, or the last quads would not be drawn.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Brimholt.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the device's current target.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>
    /// Gives target × (source + 1 − alpha), where the source is already multiplied by its alpha: a
    /// colour of 0.5 at alpha 0.5 leaves 0.25 + 0.5, or 0.75, of what is there. The target's alpha
    /// stays as it is.
    /// </summary>
    private readonly BlendState _multiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly GraphicsDevice _device;
    private readonly Atlas _atlas;
    private readonly SpriteCache _sprites;
    private readonly GlyphCache _glyphs;
    private readonly QuadBatch _batch;
    private Atlas.Region _white;

    public Painter(GraphicsDevice device)
    {
        (_device, _atlas, _batch) = (device, new Atlas(device), new QuadBatch(device));
        (_sprites, _glyphs) = (new SpriteCache(_atlas), new GlyphCache(_atlas));
    }

    /// <param name="sharpeningBudget">The time to spend on redrawing sprites whose size has changed.</param>
    public void Paint(DrawList list, TimeSpan sharpeningBudget)
    {
        _atlas.BeginFrame();
        _sprites.BeginFrame(sharpeningBudget);
        // The first frame finds the default region, and a later one may find its page emptied.
        // Holding it also keeps the page through this frame.
        if (!_atlas.Hold(_white))
            _white = _atlas.Add(1, 1, static canvas => canvas.Clear(SKColors.White));

        _device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        foreach (ref readonly var command in list.Commands)
            Paint(command);
        _batch.Flush();
    }

    /// <summary>Has the driver compile its shaders now, rather than in the first frame that is shown.</summary>
    public void WarmUp()
    {
        Paint(new DrawList(), TimeSpan.Zero);
        // The change of blend makes the second Add flush the first quad, so both blends reach the
        // device.
        foreach (var blend in (BlendState[])[BlendState.AlphaBlend, _multiply])
            _batch.Add(_white, Rect.Unit, Matrix3x2.Identity, Color.White, null, blend);
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _sprites.Dispose();
        _atlas.Dispose();
        _multiply.Dispose();
    }

    private void Paint(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                _batch.Add(
                    _sprites.Get(command),
                    command.Source,
                    command.ToScreen,
                    command.Color,
                    command.Clip,
                    BlendState.AlphaBlend
                );
                break;
            case DrawKind.Fill:
                _batch.Add(
                    _white,
                    Rect.Unit,
                    command.ToScreen,
                    command.Color,
                    command.Clip,
                    BlendState.AlphaBlend
                );
                break;
            // Multiplying by opaque white changes nothing, so such a shade matches no case and
            // does not break up the batch.
            case DrawKind.Shade when command.Color != Color.White:
                _batch.Add(_white, Rect.Unit, command.ToScreen, command.Color, command.Clip, _multiply);
                break;
            case DrawKind.Text:
                // The rims of the whole text go down first, so that none covers a neighbouring
                // letter.
                if (command.Outline.A > 0)
                    Write(command, command.Outline, rim: true);
                Write(command, command.Color, rim: false);
                break;
        }
    }

    private void Write(in DrawCommand command, Color color, bool rim)
    {
        var (font, size, pen) = (command.Font!, command.ToScreen.M11, command.ToScreen.Translation);
        foreach (var letter in command.Text.Span)
        {
            if (!char.IsWhiteSpace(letter))
            {
                var (region, area) = _glyphs.Get(font, letter, size, pen, rim);
                _batch.Add(
                    region,
                    Rect.Unit,
                    DrawList.Onto(area),
                    color,
                    command.Clip,
                    BlendState.AlphaBlend
                );
            }
            // Blanks move the pen too. It keeps its fraction, since rounding here would add up
            // along the line.
            pen.X += font.Advance(letter) * size;
        }
    }
}
