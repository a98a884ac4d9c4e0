namespace Aerolune.Platform;

/// <summary>
/// The application log: the console, the log file of the data folder, and any listener. A place that
/// cannot be written (a full disk, a closed pipe) is dropped with one line to stderr; logging never throws.
/// </summary>
public static class Debug
{
    static readonly Lock gate = new();
    static TextWriter? file;
    static bool consoleFailed;
    static bool failureReported;

    static Debug() => Engine.RegisterReset(() =>
    {
        lock (gate) consoleFailed = failureReported = false;
    });

    /// <summary>Whether lines also go to the console (off for quiet test runs).</summary>
    public static bool WritesToConsole { get; set; } = true;

    /// <summary>Every line, as it is logged, on the thread that logged it.</summary>
    public static event Action<string, LogType>? MessageLogged;

    public static void Log(object? message) => Write(message?.ToString() ?? "Null", LogType.Log);
    public static void LogWarning(object? message) => Write(message?.ToString() ?? "Null", LogType.Warning);
    public static void LogError(object? message) => Write(message?.ToString() ?? "Null", LogType.Error);
    public static void LogException(Exception exception) => Write(exception.ToString(), LogType.Exception);

    static void Write(string message, LogType type)
    {
        Action<string, LogType>? listeners;
        lock (gate)
        {
            var line = type switch
            {
                LogType.Warning => "Warning: " + message,
                LogType.Error or LogType.Exception => "Error: " + message,
                _ => message,
            };
            if (WritesToConsole && !consoleFailed) consoleFailed = !TryWrite(Console.Out, line, "the console");
            if (file is not null && !TryWrite(file, line, "the log file")) CloseFileLocked();
            listeners = MessageLogged;
        }
        listeners?.Invoke(message, type);
    }

    static bool TryWrite(TextWriter writer, string line, string place)
    {
        try
        {
            writer.WriteLine(line);
            return true;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            ReportOnce($"Warning: log lines cannot be written to {place} ({e.Message}); they are dropped");
            return false;
        }
    }

    static void ReportOnce(string line)
    {
        if (failureReported) return;
        failureReported = true;
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    /// <summary>Starts a fresh log file (the previous run's is kept beside it).</summary>
    internal static void OpenFile(string path)
    {
        lock (gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (File.Exists(path)) File.Move(path, path + ".prev", overwrite: true);
                file = new StreamWriter(path, append: false) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ReportOnce($"Warning: cannot write the log file {path}: {e.Message}");
            }
        }
    }

    internal static void CloseFile()
    {
        lock (gate) CloseFileLocked();
    }

    static void CloseFileLocked()
    {
        var closing = file;
        file = null;
        // Closing flushes what is left, which fails the same way on a full disk.
        try { closing?.Dispose(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }
}
