/*
 * Keeps painted pictures in shared textures, so that quads from the same page can be drawn
 * together. A caller paints through Add, keeps the Region, and in a later frame must Hold it
 * before drawing with it; false means that the picture has to be painted again. BeginFrame
 * advances the counter that Hold and Add stamp on pages, and Allocate empties no page with the
 * current stamp, so quads already batched keep their pixels. Emptying a page raises its
 * generation, which makes its older regions stale.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Brimholt.Desktop;

/// <summary>Packs pictures onto shelves of a few large textures, and empties the stalest when all are full.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Exceeded only if one frame shows more than this many pages' worth.</summary>
    private const int PageLimit = 4;
    private const int ShelfStep = 8;

    private readonly List<Page> _pages = [];
    private long _frame;

    public void BeginFrame() => _frame++;

    /// <summary>Keeps the region for this frame. False if its page has been emptied.</summary>
    public bool Hold(Region region)
    {
        // A default region has no page and fails here, so a caller may start with one.
        if (region.Page is not { } page || page.Generation != region.Generation)
            return false;
        page.LastUsed = _frame;
        return true;
    }

    public Region Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        // The extra pixels are the border, which the region leaves out: a 10 by 10 picture takes
        // 12 by 12.
        var (page, area) = Allocate(width + 2, height + 2);
        page.Texture.SetData(0, area, WithBorder(bitmap), 0, area.Width * area.Height);
        page.LastUsed = _frame;
        return new Region(page, page.Generation, new Rect(area.X + 1, area.Y + 1, width, height));
    }

    public void Dispose() => _pages.ForEach(page => page.Texture.Dispose());

    /// <summary>Repeats the outermost pixels, so that filtering leaves no seam where tiles meet.</summary>
    private static uint[] WithBorder(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var bordered = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = bordered.AsSpan(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return bordered;
    }

    private (Page, Xna.Rectangle) Allocate(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Place(width, height) is { } area)
                return (page, area);
        }

        var empty = _pages.Count >= PageLimit ? _pages.MinBy(page => page.LastUsed) : null;
        // If even the stalest page was used this frame, all were, so a page is added past the
        // limit.
        if (empty is null || empty.LastUsed == _frame)
            _pages.Add(empty = new Page(new Texture2D(device, PageSize, PageSize)));
        empty.Clear();
        return (empty, empty.Place(width, height)!.Value);
    }

    /// <param name="Area">In the page's pixels.</param>
    public readonly record struct Region(Page Page, int Generation, Rect Area);

    public sealed class Page(Texture2D texture)
    {
        /// <summary>The space left on each shelf.</summary>
        private readonly List<Xna.Rectangle> _shelves = [];

        public Texture2D Texture { get; } = texture;
        public int Generation { get; private set; }
        public long LastUsed { get; set; }

        public void Clear()
        {
            _shelves.Clear();
            Generation++;
        }

        public Xna.Rectangle? Place(int width, int height)
        {
            // The upper bound keeps low pictures off tall shelves: one 20 high may take a shelf of
            // 24 or 32, but not of 40.
            var index = _shelves.FindIndex(free =>
                free.Width >= width && free.Height >= height && free.Height < height * 1.5f + ShelfStep
            );
            if (index < 0)
            {
                var top = _shelves.Count > 0 ? _shelves[^1].Bottom : 0;
                // Rounding the height up adds at most one step, 20 becoming 24 and 24 becoming 32,
                // so this test keeps the whole shelf on the page.
                if (top + height + ShelfStep > PageSize)
                    return null;
                index = _shelves.Count;
                _shelves.Add(new(0, top, PageSize, (height / ShelfStep + 1) * ShelfStep));
            }

            var shelf = _shelves[index];
            // Only the left edge moves, so Bottom still tells where the next shelf starts.
            _shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
            return new(shelf.X, shelf.Y, width, height);
        }
    }
}
