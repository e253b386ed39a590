using Vorpuffs.Engine;

namespace NVAssetBundle;

public enum ErrorCode
{
    None = 0,
    HttpOrNetworkError = 1,
    NotFound = 2,
    ManifestNull = 3,
    ExceptionError = 4,
    NotDefined = 5,
    NotInitialized = 6
}

public sealed record ErrorInfo(ErrorCode code, string msg);

/// <summary>The bundle library's log. Errors also leave the last code that matters and a list of what went wrong,
/// which the manager reads when its start-up ends.</summary>
public static class Logger
{
    sealed class Held
    {
        public ErrorCode code;
        public readonly List<ErrorInfo> infos = [];
    }

    static readonly GameStatic<Held> held = new();
    static Held State => held.GetOrMake(static () => new Held());

    /// <summary>The last code recorded other than <see cref="NVAssetBundle.ErrorCode.None"/> and
    /// <see cref="NVAssetBundle.ErrorCode.NotDefined"/>.</summary>
    public static ErrorCode ErrorCode => State.code;

    public static IReadOnlyList<ErrorInfo> ErrorInfos => State.infos;

    public static void Log(string msg, params object?[] args) => Vorpuffs.Engine.Log.Info(Format(msg, args));

    public static void LogWarning(string msg, params object?[] args) => Vorpuffs.Engine.Log.Warning(Format(msg, args));

    public static void LogError(ErrorCode code, string msg)
    {
        if (code is not (ErrorCode.None or ErrorCode.NotDefined)) State.code = code;
        Vorpuffs.Engine.Log.Error(msg);
        State.infos.Add(new ErrorInfo(code, msg));
    }

    /// <summary>An error without a code: it never changes <see cref="ErrorCode"/>.</summary>
    public static void LogError(string msg, params object?[] args) => LogError(ErrorCode.NotDefined, Format(msg, args));

    static string Format(string msg, object?[] args) => args.Length == 0 ? msg : string.Format(msg, args);
}
