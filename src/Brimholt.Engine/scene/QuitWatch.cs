namespace Brimholt.Engine;

/// <summary>
/// Watches a quit that nobody is there to answer, as one that a signal asks for. Its writes may take as long as the
/// disk takes, since a save cut short is lost; the rest of the quit has a time of its own, and past that it is given
/// up as one that hangs, with no write under way and none to come.
/// </summary>
public sealed class QuitWatch(TimeSpan longest)
{
    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(100);

    private int _hasEnded;

    /// <summary>For the host, once its quit is over.</summary>
    /// <returns>False when the watch has given the quit up first, and so ends the game.</returns>
    public bool TryEnd() => Interlocked.Exchange(ref _hasEnded, 1) == 0;

    /// <returns>True once the quit is given up; false once the host has ended it.</returns>
    public async Task<bool> GivesUp()
    {
        var spent = TimeSpan.Zero;
        while (Volatile.Read(ref _hasEnded) == 0)
        {
            await Task.Delay(Period);
            if (SafeFile.IsWriting || (spent += Period) < longest)
                continue;
            if (SafeFile.TryStopWriting() && TryEnd())
                return true;
        }
        return false;
    }
}
