/*
 * Throws its burst once on starting, turned by the object's rotation, and destroys its owner in
 * the first frame that finds the burst over.
 */
namespace Brimholt.Engine;

/// <summary>One <see cref="Engine.Burst"/> in the world, after which its object is gone.</summary>
public sealed class Particles : Renderer
{
    public Burst Burst = new();

    public Particles() => SortingLayer = SortingLayer.Effects;

    protected override void OnStarted() => Burst.Throw(Transform.Rotation);

    protected override void OnFrame()
    {
        if (Burst.IsOver)
            Owner.Destroy();
    }

    /// <summary>
    /// Grows the view by 1.2 units at the defaults, so a burst centred just outside still draws.
    /// </summary>
    protected override bool IsInSight(Rect view) =>
        view.Grown(Burst.Speed * Burst.Lifetime).Contains(Transform.Position.XY());

    protected override void Draw(DrawList list, Camera camera) =>
        Burst.Draw(list, Matrix3x2.CreateTranslation(Transform.Position.XY()) * camera.ToScreen, Color.White);
}
