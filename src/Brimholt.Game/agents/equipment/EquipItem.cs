/*
 * At the end of each frame the model and its optional left and right parts copy the position and
 * rotation of their attachment points. The creator must set target before the first frame ends,
 * because a model without a live one destroys itself. Windup, Windout and the animation names are
 * neutral defaults for subclasses to override.
 */
namespace Tamberlyn;

/// <summary>The model of a held item. It follows its attachment point, and goes when that goes.</summary>
public class EquipItem : Component
{
    private Vector3 start_scale;

    public EquipSlot slot;
    public SceneObject? child_left;
    public SceneObject? child_right;

    public ItemData? data;
    public EquipAttach? target;
    public EquipAttach? target_left;
    public EquipAttach? target_right;

    public virtual float Windup => 0;
    public virtual float Windout => 0;
    public virtual string AttackAnim => "";
    public virtual string GatherAnim => "";

    public Character? GetCharacter() => target.IfAlive()?.GetCharacter();

    protected override void OnStarted() => start_scale = Transform.LocalScale;

    protected override void OnFrameEnd()
    {
        if (!target.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        Follow(Owner, target);
        Follow(child_right, target_right);
        Follow(child_left, target_left);
    }

    private void Follow(SceneObject? part, EquipAttach? point)
    {
        if (!part.IsAlive() || !point.IsAlive())
            return;
        part.Transform.Position = point.Transform.Position;
        part.Transform.Rotation = point.Transform.Rotation;
        // Parts also use the root's starting scale: 0.5 at a point with scale 2 gives 1.
        part.Transform.LocalScale = start_scale * point.scale;
    }
}
