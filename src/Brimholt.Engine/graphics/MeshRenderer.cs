namespace Brimholt.Engine;

/// <summary>A plain box, which the camera sees as its front face, painted with each of its materials in turn.</summary>
public sealed class MeshRenderer : Renderer
{
    public Vector3 Size = Vector3.One;
    public Material?[] Materials = [];

    private Rect Face => Rect.FromCenter(Transform.Position.XY(), Vector3.Abs(Size * Transform.Scale).XY());

    protected override bool IsInSight(Rect view) => view.Overlaps(Face);

    protected override void Draw(DrawList list, Camera camera)
    {
        var area = Rect.FromCorners(
            camera.WorldToScreen(Face.Min.ToVector3()),
            camera.WorldToScreen(Face.Max.ToVector3())
        );
        foreach (var material in Materials)
        {
            if (material is not null)
                list.Fill(area, material.IsOpaque ? material.Color.WithAlpha(1) : material.Color);
        }
    }
}
