using System.Runtime.InteropServices;

namespace Brimholt.Desktop;

/// <summary>
/// While it is held, what native code writes to the standard error waits in a pipe, to be passed on or dropped. Only
/// on Linux, where the window library's drivers write why they found no display.
/// </summary>
internal sealed class HeldErrors : IDisposable
{
    private const int StandardError = 2;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private readonly int _saved = -1;
    private int _held = -1;

    public HeldErrors()
    {
        var ends = new int[2];
        // Never blocking, so that what does not fit in the pipe is lost rather than stopping the writer.
        if (!OperatingSystem.IsLinux() || !TryPipe(ends))
            return;
        _saved = dup(StandardError);
        if (_saved >= 0 && dup2(ends[1], StandardError) >= 0)
            _held = ends[0];
        else
            _ = (close(ends[0]), close(_saved));
        _ = close(ends[1]);
    }

    /// <summary>Gives the standard error back, and writes to it what was held unless that is dropped.</summary>
    public void Release(bool passOn)
    {
        if (_held < 0)
            return;
        _ = dup2(_saved, StandardError);
        _ = close(_saved);

        using var standardError = Console.OpenStandardError();
        var buffer = new byte[4096];
        try
        {
            for (nint count; (count = read(_held, buffer, buffer.Length)) > 0; )
                if (passOn)
                    standardError.Write(buffer, 0, (int)count);
        }
        catch (IOException)
        {
            // The standard error is full or gone: what it was to be told is lost, and costs nothing else.
        }
        _ = close(_held);
        _held = -1;
    }

    public void Dispose() => Release(passOn: true);

    /// <summary>A system library without these calls holds nothing back, rather than keep the game from starting.</summary>
    private static bool TryPipe(int[] ends)
    {
        try
        {
            return pipe2(ends, NonBlocking | CloseOnExec) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int pipe2([Out] int[] ends, int flags);

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    [DllImport("libc")]
    private static extern nint read(int descriptor, byte[] buffer, nint count);
}
