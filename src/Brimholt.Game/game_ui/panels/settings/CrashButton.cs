/// <summary>Crashes the game on purpose, to try the crash reporter. Only there when the settings ask for it.</summary>
public sealed class CrashButton : Component
{
    protected override void OnStarted()
    {
        Owner.SetActive(GameData.Get().ShowCrashButton);
        Require<SmallButton>().SetListener(CrashReporter.ForceCrash);
    }
}
