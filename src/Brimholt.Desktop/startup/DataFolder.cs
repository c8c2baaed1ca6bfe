using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Brimholt.Desktop;

/// <summary>The folder of the player's saves and the log.</summary>
internal static class DataFolder
{
    private const string LogName = "brimholt.log";
    private const string LockName = "brimholt.lock";

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brimholt"
        );

    /// <returns>
    /// The full path of the folder, which now exists and is known to be writable, and the lock that keeps any other
    /// game off it while this one plays.
    /// </returns>
    public static (string Path, IDisposable Lock) Prepare(string folder)
    {
        string path;
        IDisposable? held;
        try
        {
            path = Directory.CreateDirectory(folder).FullName;
            held = FolderLock.TryTake(Path.Combine(path, LockName));
            if (held is not null)
                File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)
                    .Dispose();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{folder}': {exception.Message}");
        }
        return held is null
            ? throw new StartupException($"Another Brimholt is already playing in the data folder '{path}'.")
            : (path, held);
    }

    public static IDisposable OpenLog(string folder)
    {
        var file = new LoggerConfiguration()
            .WriteTo.Sink(new JournalSink(Path.Combine(folder, LogName)))
            .CreateLogger();
        Engine.Log.Written += entry => file.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);
        return file;
    }

    private static LogEventLevel LevelOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };

    /// <summary>
    /// Lines go through the journal, so that the log keeps to the data folder's rule for names and stays bounded.
    /// What writing a line makes the engine log is written after it; what writing that makes it log is not. The
    /// journal keeps the threads apart, so that this takes no lock of its own to be taken in another order.
    /// </summary>
    private sealed class JournalSink(string path) : ILogEventSink
    {
        [ThreadStatic]
        private static Queue<LogEvent>? Echoes;

        [ThreadStatic]
        private static bool IsWritingEchoes;

        private readonly MessageTemplateTextFormatter _format = new(
            "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}"
        );

        public void Emit(LogEvent logEvent)
        {
            if (Echoes is not null)
            {
                if (!IsWritingEchoes)
                    Echoes.Enqueue(logEvent);
                return;
            }
            Echoes = [];
            try
            {
                Write(logEvent);
                IsWritingEchoes = true;
                while (Echoes.TryDequeue(out var echo))
                    Write(echo);
            }
            finally
            {
                (Echoes, IsWritingEchoes) = (null, false);
            }
        }

        private void Write(LogEvent logEvent)
        {
            using var text = new StringWriter();
            _format.Format(logEvent, text);
            LocalJournal.AppendTo(path, text.ToString().TrimEnd('\n'));
        }
    }
}
