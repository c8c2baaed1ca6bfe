/// <summary>Ties a switch to the stored sound setting.</summary>
public sealed class SoundToggle : Component, IDataUI<bool>
{
    public Toggle Toggle = null!;

    /// <summary>
    /// Shows the stored setting and ignores the argument. Setting the switch without notice keeps
    /// this from calling Changed again.
    /// </summary>
    public void UpdateData(bool value) => Toggle.SetIsOnWithoutNotice(SoundManager.Instance.SoundEnabled);

    protected override void OnStarted()
    {
        UpdateData(default);
        Toggle.Changed = enabled => UpdateData(SoundManager.Instance.SoundEnabled = enabled);
    }
}
