/*
 * Gathers the object's colliders, meshes and materials once, then hides, shows and tints the
 * meshes. CollectModel runs from OnCreated and must come first, since the other methods work from
 * its lists. SetBuildVisible and SetModelColor are called from OnFrame, so each remembers its last
 * value and returns early when it is repeated.
 */
namespace Tamberlyn;

public sealed partial class Buildable
{
    private const float LeastOpaqueAlpha = 0.99f;

    private readonly List<MaterialSlot> _slots = [];
    private List<Collider> colliders = [];
    private List<MeshRenderer> renders = [];
    private bool visible_set = true;
    private Color prev_color = Color.White;

    public void SetBuildVisible(bool visible)
    {
        if (visible == visible_set)
            return;
        visible_set = visible;
        foreach (var mesh in renders)
            mesh.Enabled = visible;
    }

    /// <summary>Tints the meshes; sprites are the <see cref="ConstructionModel"/>'s.</summary>
    /// <param name="replace">The colour takes the place of the material's own instead of multiplying it.</param>
    public void SetModelColor(Color color, bool replace)
    {
        // Only the colour is compared; a different value of replace alone changes nothing.
        if (color == prev_color)
            return;
        prev_color = color;
        foreach (var slot in _slots)
        {
            // The ghost's tints have an alpha of 0.5 and take the fading copy; white with alpha 1
            // brings back the opaque one.
            var material = color.A < LeastOpaqueAlpha ? slot.Transparent : slot.Opaque;
            // Starts from the stored colour, so tints do not build up, and multiplying by white
            // restores it.
            material.Color = replace ? color : slot.Color * color;
            slot.Mesh.Materials[slot.Index] = material;
        }
    }

    private void CollectModel()
    {
        // Triggers are left out because SetGhost makes each collider in this list solid when the
        // ghost is placed.
        colliders = Owner
            .GetComponentsInChildren<Collider>()
            .FindAll(static collider => collider.Enabled && !collider.IsTrigger);
        renders = Owner.GetComponentsInChildren<MeshRenderer>();
        foreach (var mesh in renders)
        {
            foreach (var (index, material) in mesh.Materials.Index())
            {
                if (material is null || !MaterialTool.HasColor(material))
                    continue;
                var transparent = material.Copy();
                MaterialTool.ChangeRenderMode(transparent, BlendMode.Fade);
                _slots.Add(new(mesh, index, material.Copy(), transparent, material.Color));
            }
        }
    }

    private readonly record struct MaterialSlot(
        MeshRenderer Mesh,
        int Index,
        Material Opaque,
        Material Transparent,
        Color Color
    );
}
