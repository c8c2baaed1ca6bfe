/// <summary>Opens the choice of world types.</summary>
public sealed class NewGamePopupButton : Component
{
    protected override void OnStarted() =>
        Require<SmallButton>().SetListener(UIManager.Instance.MapPickPopup);
}
