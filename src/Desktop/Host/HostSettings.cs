namespace Vorpuffs.Desktop.Host;

/// <summary>What the desktop host knows about itself: the store channel it poses as, its language, whether it has
/// videos to play, and where it keeps its files.</summary>
public sealed record HostSettings(string Channel, bool Chinese, bool PlaysVideos, string DataFolder);
