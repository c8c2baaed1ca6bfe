namespace Brimholt.Engine;

/// <summary>Writes each distinct fault, with what led up to it, to a file in the data folder.</summary>
public static class CrashReporter
{
    public const string FileName = "crashes.txt";

    private const int MostBreadcrumbs = 32;

    private static readonly Queue<string> Breadcrumbs = [];

    /// <summary>A fault in a frame hook comes again in every frame.</summary>
    private static readonly HashSet<string> Reported = [];

    static CrashReporter()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Report("Fatal", (Exception)crash.ExceptionObject);
        ProcessState.OnReset(() =>
        {
            Breadcrumbs.Clear();
            Reported.Clear();
            UserId = null;
        });
    }

    public static string? UserId { get; set; }

    public static void LeaveBreadcrumb(string message)
    {
        Breadcrumbs.Enqueue(message);
        if (Breadcrumbs.Count > MostBreadcrumbs)
            Breadcrumbs.Dequeue();
    }

    public static void LogException(Exception exception) => Report("Handled", exception);

    /// <summary>From now on, also reports what the engine catches in a component.</summary>
    public static void ReportUncaughtAsFatal() => App.Faulted += exception => Report("Fatal", exception);

    public static void ForceCrash()
    {
        var crash = new InvalidOperationException("This crash was asked for.");
        Report("Fatal", crash);
        Environment.FailFast(crash.Message);
    }

    private static void Report(string severity, Exception exception)
    {
        if (Reported.Add(exception.ToString()))
            LocalJournal.Append(
                FileName,
                $"{severity} at {Time.Now:s}, version {App.Version}, user {UserId}\n{exception}\nAfter: {string.Join(", ", Breadcrumbs)}\n"
            );
    }
}
