/*
 * Lays out tagged text in three steps: Set parses it into runs, BreakIntoWords cuts the runs into
 * measured pieces, and BreakIntoLines gives each piece its x and line number while it builds Lines
 * and Size. A change of width alone keeps the parsed runs. Font is null until Set has been called.
 */
namespace Brimholt.Engine;

/// <summary>Rich text broken into lines. It is laid out again only when something about it changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;

    /// <summary>Ems, with the air on both sides.</summary>
    private const float IconWidth = 1.4f;

    private readonly List<TextRun> _runs = [];
    private (string Text, Font Font, float Size, float TagScale) _source;
    private float _maxWidth;
    private bool _wrapped;

    public List<Piece> Pieces { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public Font Font => _source.Font;

    public void Set(string text, Font font, float size, float tagScale, float maxWidth)
    {
        if (_source != (text, font, size, tagScale))
        {
            _source = (text, font, size, tagScale);
            _runs.Clear();
            RichText.Parse(text, size, tagScale, _runs);
        }
        else if (maxWidth == _maxWidth || (!_wrapped && Size.X <= maxWidth))
        {
            // With no wrapped line, only newlines broke the text, so any width that still holds it
            // gives the same result: text 80 wide, laid out for 100, stays as it is for 90 or 300
            // but not for 70.
            return;
        }

        _maxWidth = maxWidth;
        BreakIntoWords();
        BreakIntoLines();
    }

    /// <summary>A line breaks only after a space or a newline, never at a <see cref="RichText.NoBreakSpace"/>.</summary>
    private bool EndsWord(int i) => Pieces[i].Run.Text.Span is [.., ' ' or '\n'];

    private void BreakIntoWords()
    {
        Pieces.Clear();
        foreach (var run in _runs)
        {
            // An icon's run has empty text, so the loop below adds nothing for it, and it never
            // ends a word: it sticks to what follows.
            if (run.SpriteIndex is not null)
                Pieces.Add(new(run, run.Size * IconWidth));
            for (var rest = run.Text; rest.Length > 0; )
            {
                var word = rest.Span.IndexOfAny(' ', '\n') is >= 0 and var end ? rest[..(end + 1)] : rest;
                Pieces.Add(new(run with { Text = word }, Font.Measure(word.Span.TrimEnd('\n')) * run.Size));
                rest = rest[word.Length..];
            }
        }
    }

    private void BreakIntoLines()
    {
        Lines.Clear();
        (Size, _wrapped) = (Vector2.Zero, false);
        var (x, inked, tallest) = (0f, 0f, 0f);
        for (var i = 0; i < Pieces.Count; i++)
        {
            // Looks ahead over the whole word, less its trailing space: at x = 55 with a limit of
            // 100, a word of 50 whose space takes 6 still fits, as 55 + 44 = 99. A word too wide
            // for any line starts its own and overhangs.
            if (x > 0 && EndsWord(i - 1) && x + WordWidth(i) > _maxWidth)
            {
                _wrapped = true;
                EndLine();
            }

            var piece = Pieces[i] = Pieces[i] with { X = x, Line = Lines.Count };
            (inked, tallest) = (x + InkWidth(piece), MathF.Max(tallest, piece.Run.Size));
            x += piece.Width;
            // A newline that ends the text closes its line without adding an empty one after it.
            if (piece.Run.Text.Span is [.., '\n'] || i == Pieces.Count - 1)
                EndLine();
        }

        void EndLine()
        {
            // Centres the capitals in the line's height: with a cap height of 0.7 the baseline
            // lies (1.3 + 0.7) / 2 = 1 em down, leaving 0.3 above and below. It needs Size.Y from
            // before this line is added.
            Lines.Add(new(inked, Size.Y + tallest * (LineHeight + Font.CapHeight) / 2));
            Size = new(MathF.Max(Size.X, inked), Size.Y + tallest * LineHeight);
            (x, inked, tallest) = (0, 0, 0);
        }
    }

    /// <summary>A word may run on through icons and changes of style.</summary>
    private float WordWidth(int first) =>
        EndsWord(first) || first == Pieces.Count - 1
            ? InkWidth(Pieces[first])
            : Pieces[first].Width + WordWidth(first + 1);

    private float InkWidth(in Piece piece) =>
        piece.Width - (piece.Run.Text.Span is [.., ' '] ? Font.Advance(' ') * piece.Run.Size : 0);

    public readonly record struct Piece(TextRun Run, float Width, float X = 0, int Line = 0);

    public readonly record struct Line(float Width, float Baseline);
}
