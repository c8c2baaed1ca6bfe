/*
 * Paints draw lists into an off-screen target and writes it out as a PNG. The constructor creates
 * the graphics device itself, because the host game is not run, which would otherwise do so.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brimholt.Desktop;

/// <summary>Draws to PNG files with the window's renderer, for a caller that steps the app itself. Needs a display.</summary>
public sealed class Snapshots : IDisposable
{
    private readonly Xna.Game _host = new();
    private readonly Painter _painter;

    public Snapshots()
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(_host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.CreateDevice();
        _painter = new Painter(_host.GraphicsDevice);
    }

    public void Save(DrawList list, Vector2Int size, string path)
    {
        var device = _host.GraphicsDevice;
        using var target = new RenderTarget2D(device, size.X, size.Y);
        device.SetRenderTarget(target);
        // With unlimited time, sprites are redrawn at their own size rather than borrowing one
        // left from an earlier picture.
        _painter.Paint(list, TimeSpan.MaxValue);
        // The target has to leave the device before its pixels are read.
        device.SetRenderTarget(null);
        using var file = File.Create(path);
        target.SaveAsPng(file, size.X, size.Y);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _host.Dispose();
    }
}
