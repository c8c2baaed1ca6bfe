namespace Brimholt.Engine;

public enum DrawKind
{
    Sprite,
    Fill,
    Shade,
    Text,
}

/// <param name="ToScreen">Places the unit square; for text, one em with its origin on the baseline.</param>
public readonly record struct DrawCommand(DrawKind Kind, Matrix3x2 ToScreen, Color Color)
{
    public Rect? Clip { get; init; }

    public Sprite? Sprite { get; init; }
    public Rect Source { get; init; }
    public Duotone? Duotone { get; init; }

    public Font? Font { get; init; }
    public ReadOnlyMemory<char> Text { get; init; }
    public Color Outline { get; init; }
}
