using System.Globalization;
using System.Xml;

namespace Brimholt.Engine;

/// <summary>
/// One SVG file under art/, with its path there as id ("icons/lock"). The root element may carry
/// <c>data-pivot="x y"</c> and <c>data-slice="left top right bottom"</c>.
/// </summary>
public sealed class Sprite : Asset
{
    public const float UnitsPerCell = 64;

    private Sprite(string path) => FilePath = path;

    public string FilePath { get; }

    /// <summary>In the drawing's units.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>The point that stands on the object's position, in the drawing's units from its upper left.</summary>
    public Vector2 Pivot { get; private init; }

    /// <summary>The left, top, right and bottom margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Slice { get; private init; }

    /// <summary>From the sprite's unit square (y down) to cells about its pivot (y up).</summary>
    public Matrix3x2 ToLocal => new Matrix3x2(Size.X, 0, 0, -Size.Y, -Pivot.X, Pivot.Y) * (1 / UnitsPerCell);

    internal static Sprite Read(string path)
    {
        using var svg = XmlReader.Create(path);
        svg.MoveToContent();
        var box = Numbers("viewBox", 4) ?? throw new FormatException("The drawing has no viewBox.");
        var size = new Vector2(box[2], box[3]);
        return new Sprite(path)
        {
            Size = size,
            Pivot = Numbers("data-pivot", 2) is { } pivot ? new Vector2(pivot) : size / 2,
            Slice = Numbers("data-slice", 4) is { } slice ? new Vector4(slice) : Vector4.Zero,
        };

        float[]? Numbers(string attribute, int count)
        {
            var words = svg.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is not null && words.Length != count)
                throw new FormatException($"{attribute} takes {count} numbers.");
            return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        }
    }
}
