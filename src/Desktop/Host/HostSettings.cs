namespace Vorpuffs.Desktop.Host;

/// <summary>What the desktop host knows about itself: the store channel it poses as, its language, whether it has
/// videos to play, and where it keeps its files.</summary>
public sealed record HostSettings(string Channel, bool Chinese, bool PlaysVideos, string DataFolder)
{
    /// <summary>The host's word on the rate-for-reward offer, as it answers the game: offered, with the close button
    /// hidden for the first three seconds.</summary>
    public string RateOffer { get; init; } = "{\"ifButtShow\":true,\"buttCloseCountdown\":3}";
}
