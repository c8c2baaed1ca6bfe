/// <summary>Adds the click sound to the button on its object.</summary>
public sealed class AddButtonClick : Component
{
    protected override void OnCreated() => Require<Button>().Clicked += SoundManager.Click;
}
