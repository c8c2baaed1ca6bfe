namespace Brimholt.Engine;

/// <summary>One flat colour over the whole box.</summary>
public sealed class Fill : Graphic
{
    protected internal override void Draw(in Brush brush, Rect area) => brush.Fill(area, Color);
}
