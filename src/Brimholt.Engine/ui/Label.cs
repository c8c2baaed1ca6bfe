/*
 * Breaks the text into lines and pieces when measured, and draws those stored pieces later.
 * Measure must therefore run before Draw, and a change to Text, Bold, Size or TagScale shows only
 * after the next layout. Colours, alignment and inline sprites are read while drawing.
 */
namespace Brimholt.Engine;

/// <summary>Wrapped <see cref="RichText"/>, centred on the box's height.</summary>
public sealed class Label : Graphic
{
    /// <summary>Ems.</summary>
    private const float IconSize = 1.15f;

    public string Text = "";
    public float Size = 16;
    public bool Bold;
    public Align Alignment = Align.Start;
    public Color Outline;

    /// <summary>The icons that sprite tags index.</summary>
    public IReadOnlyList<Sprite?> InlineSprites = [];

    /// <summary>Canvas units for each point of an absolute size tag.</summary>
    public float TagScale = 1;

    private readonly TextBlock _block = new();

    /// <summary>The size of its lines at the last layout.</summary>
    public Vector2 TextSize => _block.Size;

    /// <summary>What the player reads: the text without its tags.</summary>
    public string PlainText => RichText.Strip(Text);

    /// <summary>
    /// Only the width limits the text; the available height is ignored, so the block may come out
    /// taller than its box.
    /// </summary>
    protected internal override Vector2 Measure(Vector2 available)
    {
        _block.Set(Text, Bold ? Font.Bold : Font.Regular, Size, TagScale, available.X);
        return _block.Size;
    }

    protected internal override void Draw(in Brush brush, Rect area)
    {
        // Text taller than the area spills equally above and below.
        var top = area.Center.Y - _block.Size.Y / 2;
        // The share of a line's free width that goes to its left. A line of 120 in a box of 200,
        // centred, starts 40 in. Stretch counts as Start.
        var lean = Alignment switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            _ => 0,
        };
        foreach (var piece in _block.Pieces)
        {
            var line = _block.Lines[piece.Line];
            DrawPiece(
                brush,
                piece,
                new(area.X + (area.Width - line.Width) * lean + piece.X, top + line.Baseline)
            );
        }
    }

    private void DrawPiece(in Brush brush, in TextBlock.Piece piece, Vector2 baseline)
    {
        var (run, font) = (piece.Run, _block.Font);
        // Half the height of a capital above the baseline, with y down. Icons are centred on this
        // height and strikes start at it.
        var middle = baseline.Y - font.CapHeight * run.Size / 2;
        if (run.SpriteIndex is { } index)
        {
            // An index without a sprite draws nothing, yet its piece keeps its width in the line.
            // Icons take the brush's tint but not the text colour.
            if (index < InlineSprites.Count && InlineSprites[index] is { } icon)
                brush.Sprite(
                    icon,
                    Rect.FromCenter(new(baseline.X + piece.Width / 2, middle), new(run.Size * IconSize)),
                    Color.White
                );
            return;
        }

        // A colour set on the run wins over the label's own.
        brush.Text(font, run.Text, baseline, run.Size, run.Color ?? Color, Outline);
        if (run.Struck)
            brush.Fill(new(baseline.X, middle, piece.Width, run.Size / 10), run.Color ?? Color);
    }
}
