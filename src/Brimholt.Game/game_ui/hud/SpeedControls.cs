/// <summary>The three steps of game speed: paused, normal and fast.</summary>
public sealed class SpeedControls : SceneSingleton<SpeedControls>
{
    public static readonly float FastSpeed = 2;

    /// <summary>
    /// Indexed by step, and in the same order as the toggles, since UpdateSpeedBar passes the index
    /// on to them.
    /// </summary>
    public List<float> SpeedIntervals = [0, 1, FastSpeed];
    public DepressableToggleGroup? SpeedToggleGroup;

    public void SetSpeedPaused() => SetSpeed(0);

    public void SetSpeedNormal() => SetSpeed(1);

    public void SetSpeedFast() => SetSpeed(2);

    /// <summary>
    /// A multiplier that is not in the list gives index -1, which matches no toggle and leaves them
    /// raised.
    /// </summary>
    public void UpdateSpeedBar() =>
        SpeedToggleGroup?.UpdateData(SpeedIntervals.IndexOf(TheGame.Get().GetSpeedMultiplier()));

    protected override void OnStarted() => UpdateSpeedBar();

    private void SetSpeed(int step)
    {
        var game = TheGame.Get();
        if (step == 0)
            game.Pause();
        else
            game.Unpause();
        game.SetGameSpeedMultiplier(SpeedIntervals[step]);
        // Reads the speed back from the game, so it has to follow the change.
        UpdateSpeedBar();
    }
}
