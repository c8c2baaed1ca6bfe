/// <summary>Makes the button on its object destroy another object, such as the popup it is on.</summary>
public sealed class DestroyButton : Component
{
    public SceneObject Target = null!;

    protected override void OnStarted() => Require<Button>().Clicked = Target.Destroy;
}
