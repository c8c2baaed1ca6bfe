using System.Runtime.InteropServices;

namespace Brimholt.Engine;

/// <summary>One frame's picture, back to front, in screen pixels. The host draws it.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];

    public Color Background { get; set; }

    /// <summary>What is added while this is set shows only inside it.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        Clip = null;
    }

    /// <summary>The matrix that puts the unit square onto <paramref name="area"/>.</summary>
    public static Matrix3x2 Onto(Rect area) => new(area.Width, 0, 0, area.Height, area.X, area.Y);

    /// <param name="toScreen">Puts the unit square, y down, on the screen.</param>
    public void Sprite(Sprite sprite, in Matrix3x2 toScreen, Color tint, Material? material = null) =>
        SpritePart(sprite, Rect.Unit, toScreen, tint, material);

    /// <param name="source">The part to show, within the sprite's unit square. It is stretched over the whole quad.</param>
    public void SpritePart(
        Sprite sprite,
        Rect source,
        in Matrix3x2 toScreen,
        Color tint,
        Material? material = null
    ) =>
        Add(
            new(DrawKind.Sprite, toScreen, material is null ? tint : tint * material.Color)
            {
                Sprite = sprite,
                Source = source,
                Duotone = material?.Duotone,
            }
        );

    public void Fill(Rect area, Color color) => Add(new(DrawKind.Fill, Onto(area), color));

    /// <summary>Multiplies what has been drawn so far by the colour.</summary>
    public void Shade(Rect area, Color color) => Add(new(DrawKind.Shade, Onto(area), color));

    /// <summary>One unbroken run of plain text.</summary>
    /// <param name="baseline">Where the run's baseline begins.</param>
    /// <param name="size">The em, in pixels.</param>
    /// <param name="outline">When not clear, a rim of this colour sets the letters off from the map.</param>
    public void Text(
        Font font,
        ReadOnlyMemory<char> text,
        Vector2 baseline,
        float size,
        Color color,
        Color outline = default
    ) =>
        Add(
            new(DrawKind.Text, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(baseline), color)
            {
                Font = font,
                Text = text,
                Outline = outline,
            }
        );

    private void Add(in DrawCommand command)
    {
        if (command.Color.A > 0)
            _commands.Add(command with { Clip = Clip });
    }
}
