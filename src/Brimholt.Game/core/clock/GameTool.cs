namespace Tamberlyn;

/// <summary>The object on which <see cref="GameTool"/>'s routines run. It goes with its scene.</summary>
public sealed class GameToolMono : Component
{
    private static GameToolMono? _instance;

    public static GameToolMono Inst =>
        _instance.IfAlive()
        ?? (_instance = Scene.Spawn(new SceneObject(nameof(GameTool))).Add<GameToolMono>());

    public static void StopRoutine(Routine handle) => handle.Stop();
}

/// <summary>Routines and delayed calls for code that has no component of its own.</summary>
public static class GameTool
{
    public static Routine StartCoroutine(IEnumerator<Wait> routine) =>
        GameToolMono.Inst.StartRoutine(routine);

    public static void StopCoroutine(Routine handle) => GameToolMono.StopRoutine(handle);

    public static Routine WaitFor(float duration, Action? callback) =>
        StartCoroutine(WaitForRoutine(duration, callback));

    public static Routine WaitUntil(Func<bool> condition, Action? callback) =>
        StartCoroutine(WaitUntilRoutine(condition, callback));

    public static IEnumerator<Wait> WaitForRoutine(float duration, Action? callback) =>
        Extensions.DelayedSecondsExecution(callback, duration);

    public static IEnumerator<Wait> WaitUntilRoutine(Func<bool> condition, Action? callback)
    {
        yield return Wait.Until(condition);
        callback?.Invoke();
    }
}
