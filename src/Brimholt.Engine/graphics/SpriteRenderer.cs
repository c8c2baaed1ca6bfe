/*
 * Draws one sprite by chaining its pivot-centred cells, the object's transform and the camera.
 * Draw relies on IsInSight having turned away a null sprite.
 */
namespace Brimholt.Engine;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public Material? Material;
    public bool FlipX;

    protected override bool IsInSight(Rect view)
    {
        if (Sprite is null || Color.A <= 0)
            return false;
        // Generous enough for any pivot and turn.
        var scale = Vector3.Abs(Transform.Scale);
        var reach = (Sprite.Size.X * scale.X + Sprite.Size.Y * scale.Y) / Sprite.UnitsPerCell;
        return view.Grown(reach).Contains(Transform.Position.XY());
    }

    protected override void Draw(DrawList list, Camera camera)
    {
        // Mirroring after ToLocal flips about the pivot, so the sprite keeps its footing.
        var local = FlipX ? Sprite!.ToLocal * Matrix3x2.CreateScale(-1, 1) : Sprite!.ToLocal;
        list.Sprite(Sprite, local * Transform.ToWorld * camera.ToScreen, Color, Material);
    }
}
