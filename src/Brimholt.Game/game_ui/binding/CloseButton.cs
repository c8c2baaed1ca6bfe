/// <summary>Makes the button on its object return the display to its default state.</summary>
public sealed class CloseButton : Component
{
    public void OnClick()
    {
        GetComponent<SmallButton>()?.SetPipVisibility(false);
        UIManager.Instance.DefaultState();
        SoundManager.Click();
    }

    protected override void OnCreated() => Require<Button>().Clicked += OnClick;
}
