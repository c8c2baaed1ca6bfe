namespace Brimholt.Engine;

/// <summary>
/// Lets one process stage a restart. A class whose statics outlive a scene says how to forget them:
/// <c>static SaveData() => ProcessState.OnReset(() => player_data = null);</c>
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>Forgets everything as if the process had ended. Nothing is saved.</summary>
    public static void Reset()
    {
        Scene.Shutdown();
        // By index: a reset may touch a class for the first time, which then adds its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
