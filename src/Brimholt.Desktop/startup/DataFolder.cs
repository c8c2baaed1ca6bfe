using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Brimholt.Desktop;

/// <summary>The folder of the player's saves and the log.</summary>
internal static class DataFolder
{
    private const string LogName = "brimholt.log";

    /// <summary>As long as the longest name the game makes beside its files, a set-aside journal's.</summary>
    private static readonly int LongestName = "analytics.jsonl.previous.damaged-2147483647".Length;

    /// <summary>What is logged before the log is open, as what became of the lock's name, to be written first.</summary>
    private static readonly List<LogEntry> BeforeTheLog = [];

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brimholt"
        );

    /// <returns>
    /// The folder, which now exists and is known to be writable, held so that the game writes only into it wherever
    /// it is moved, and the lock that keeps any other game off it while this one plays.
    /// </returns>
    public static (HeldFolder Folder, FolderLock Lock) Prepare(string folder)
    {
        Engine.Log.Written += BeforeTheLog.Add;
        HeldFolder held;
        FolderLock? taken;
        try
        {
            held = HeldFolder.Of(Directory.CreateDirectory(folder).FullName);
            taken = FolderLock.TryTake(held);
            if (taken is not null)
                TryWriting(held);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{folder}': {exception.Message}");
        }
        return taken is null
            ? throw new StartupException($"Another Brimholt is already playing in the data folder '{held}'.")
            : (held, taken);
    }

    public static IDisposable OpenLog(HeldFolder folder)
    {
        var file = new LoggerConfiguration().WriteTo.Sink(new JournalSink(folder)).CreateLogger();
        Engine.Log.Written -= BeforeTheLog.Add;
        BeforeTheLog.ForEach(Write);
        BeforeTheLog.Clear();
        Engine.Log.Written += Write;
        return file;

        void Write(LogEntry entry) => file.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);
    }

    /// <summary>With a file as long in name as any the game makes, which goes again at once.</summary>
    private static void TryWriting(HeldFolder folder)
    {
        var name = $"brimholt.{Path.GetRandomFileName()}".PadRight(LongestName, 'x');
        folder.Create(name).Dispose();
        folder.Delete(name);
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
    private sealed class JournalSink(HeldFolder folder) : ILogEventSink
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
            LocalJournal.AppendTo(folder, LogName, text.ToString().TrimEnd('\n'));
        }
    }
}
