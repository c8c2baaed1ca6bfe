/// <summary>Stretches a sprite over the box that the player is selecting with.</summary>
public sealed class SelectionFX : Component
{
    private SpriteRenderer? render;

    protected override void OnCreated()
    {
        render = Owner.GetComponentInChildren<SpriteRenderer>();
        render?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (TheControls.Get() is not { } controls)
            return;
        render?.Enabled = controls.IsSelecting();

        var (start, end) = (controls.GetSelectionStart(), controls.GetSelectionEnd());
        // With no camera the box is measured along the world axes.
        var turn = TheCamera.Get()?.GetRotation() ?? Quaternion.Identity;
        Transform.Position = (start + end) / 2;
        Transform.Rotation = turn;
        // Turns the diagonal into the camera's axes, so the sprite fits the box as seen.
        // Unrotated, a drag from (0, 0, 0) to (4, 0, 2) centres it at (2, 0, 1) with scale (4, 1,
        // 2).
        Transform.LocalScale = Quaternion.Inverse(turn).Rotate(end - start) with { Y = 1 };
    }
}
