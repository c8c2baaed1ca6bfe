/// <summary>Hides its object on the kind of device that it is not meant for.</summary>
public sealed class DeviceVisibility : Component
{
    public bool desktop = true;
    public bool mobile = true;

    protected override void OnStarted()
    {
        if (!(TheGame.IsMobile() ? mobile : desktop))
            Owner.SetActive(false);
    }
}
