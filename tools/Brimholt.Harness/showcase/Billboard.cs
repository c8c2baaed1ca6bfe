namespace Brimholt.Harness;

/// <summary>Keeps a sprite flat to the camera under a creature that turns about the vertical axis, and mirrors it instead.</summary>
public sealed class Billboard : Component
{
    protected override void OnFrameEnd()
    {
        Transform.Rotation = Quaternion.Identity;
        var character = Transform.Parent!.Require<Character>();
        var heading = character.IsReallyMoving() ? character.GetMove() : character.GetFacing();
        Require<SpriteRenderer>().FlipX = heading.X < 0;
    }
}
