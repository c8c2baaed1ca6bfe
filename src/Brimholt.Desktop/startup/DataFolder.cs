using Serilog;
using Serilog.Events;

namespace Brimholt.Desktop;

/// <summary>The folder of the player's saves and the log.</summary>
internal static class DataFolder
{
    private const int LogBytes = 1 << 20;

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brimholt"
        );

    /// <returns>The full path of the folder, which now exists and is known to be writable.</returns>
    public static string Prepare(string folder)
    {
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{folder}': {exception.Message}");
        }
    }

    public static IDisposable OpenLog(string folder)
    {
        var file = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "brimholt.log"),
                fileSizeLimitBytes: LogBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            )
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
}
