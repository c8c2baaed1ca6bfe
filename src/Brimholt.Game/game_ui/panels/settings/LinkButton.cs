/// <summary>Makes the small button on its object open an address outside the game.</summary>
public abstract class LinkButton : Component
{
    protected abstract string Address { get; }

    protected virtual void Open() => UrlOpener.Open(Address);

    protected override void OnStarted()
    {
        var button = Require<SmallButton>();
        button.SetListener(Open);
        button.UpdateData(Address == "" ? "" : null);
    }
}
