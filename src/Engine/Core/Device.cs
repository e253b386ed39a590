using System.Globalization;
using System.Reflection;

namespace Vorpuffs.Engine;

/// <summary>Facts about the machine and the application: version, language, network, frame rate.</summary>
public static class Device
{
    /// <summary>The application's version text.</summary>
    public static string AppVersion { get; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "1.0.0";

    /// <summary>The language of the system, as a culture; the game only tells Chinese from everything else.</summary>
    public static CultureInfo SystemLanguage => Runtime.Current.Options.SystemLanguage;

    /// <summary>An identifier of this machine that stays the same between runs and says nothing about its owner.</summary>
    public static string Id => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(
        System.Text.Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName)))[..32];

    /// <summary>The frame rate the game asks for. The desktop always runs at 60.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether this is a makers' build, which may show development aids such as a frame-rate label. Every
    /// build of the desktop program is one; a build for players would turn it off.</summary>
    public static bool IsDevelopmentBuild { get; set; } = true;
}
