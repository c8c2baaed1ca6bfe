namespace Brimholt.Engine;

/// <summary>A sprite, stretched over the box when it has slices and otherwise fitted into it.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount = 1;

    protected internal override void Draw(in Brush brush, Rect area)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        if (Sprite.Slice != Vector4.Zero)
        {
            brush.Sliced(Sprite, area with { Width = area.Width * MathF.Min(FillAmount, 1) }, Color);
            return;
        }

        var fit = area.Size / Sprite.Size;
        var whole = Rect.FromCenter(area.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        var part = Rect.Unit with { Width = MathF.Min(FillAmount, 1) };
        brush.List.SpritePart(
            Sprite,
            part,
            DrawList.Onto(part) * DrawList.Onto(whole) * brush.ToScreen,
            Color * brush.Tint
        );
    }
}
