namespace Vorpuffs.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A check in the code found something that should never be; the game goes on.</summary>
    Assert
}

/// <summary>The engine log. Everything goes to standard error and to <see cref="Message"/> listeners, such as the
/// on-screen console. Safe from any thread.</summary>
public static class Log
{
    static readonly Lock gate = new();

    /// <summary>Each message as it is logged: level, text and, for exceptions, the stack.</summary>
    public static event Action<LogLevel, string, string>? Message;

    /// <summary>Messages below this level are not written to standard error.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string text) => Write(LogLevel.Info, text, "");
    public static void Warning(string text) => Write(LogLevel.Warning, text, "");
    public static void Error(string text) => Write(LogLevel.Error, text, "");

    /// <summary>Logs the text, with where it was checked, when the condition does not hold.</summary>
    public static void Assert(bool condition, string text)
    {
        if (!condition) Write(LogLevel.Assert, text, new System.Diagnostics.StackTrace(1, false).ToString());
    }

    public static void Exception(Exception e, string where = "") =>
        Write(LogLevel.Error, where.Length > 0 ? $"{where}: {e.GetType().Name}: {e.Message}" : $"{e.GetType().Name}: {e.Message}",
            e.StackTrace ?? "");

    static void Write(LogLevel level, string text, string stack)
    {
        Action<LogLevel, string, string>? listeners;
        lock (gate)
        {
            if (level >= ConsoleLevel)
                Console.Error.WriteLine(level == LogLevel.Info ? text : $"{level}: {text}");
            listeners = Message;
        }
        listeners?.Invoke(level, text, stack);
    }
}
