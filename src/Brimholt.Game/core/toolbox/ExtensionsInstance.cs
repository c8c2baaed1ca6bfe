/// <summary>Carries the bounded loop.</summary>
public sealed class ExtensionsInstance
{
    /// <summary>Gives up, and says so in the log, after <paramref name="maxIterations"/> rounds.</summary>
    public void LimitedWhile(Action action, Func<bool> condition, int maxIterations)
    {
        var count = 0;
        for (; condition() && count < maxIterations; count++)
            action();
        if (count == maxIterations)
            Log.Error("LimitedWhile exceeded max iterations");
    }
}
