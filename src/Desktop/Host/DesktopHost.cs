using System.Globalization;
using NUVAK;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Desktop.Host;

/// <summary>The desktop plays the game's host application in-process: it answers the numbered actions, shows its
/// dialogs and pages in the game's own style, and plays a short cartoon for a rewarded video. Answers travel back as
/// "Native_Callback" messages, so they reach the game on its main thread like a real host's. It never throws, and
/// actions it does not know answer nothing.</summary>
public sealed class DesktopHost : IHostApplication
{
    const string DefaultChannel = "GOOGLE_PLAY";
    const string DefaultAlbum = "Vorpuffs";
    const int MaxAlbumName = 100;

    /// <summary>The page that tells what the game keeps about its player.</summary>
    const int ShowYourInformation = 10111;

    readonly HostSettings settings;
    readonly Runtime runtime;
    readonly string installId;
    readonly string channel;
    readonly string packageId;
    bool unfocused, showingLink, inBackground, playingVideo;

    public DesktopHost(HostSettings settings, Runtime runtime)
    {
        this.settings = settings;
        this.runtime = runtime;
        installId = InstallId.Read(settings.DataFolder);
        // The game knows only the store channels it ships for; any other name would leave it without a package id.
        var known = CommonTemplate.Tem(settings.Channel);
        if (known is null) Log.Warning($"There is no channel named '{settings.Channel}'; playing as {DefaultChannel}");
        channel = known is null ? DefaultChannel : settings.Channel;
        packageId = (known ?? CommonTemplate.Tem(DefaultChannel))?.PACKAGE_NAME ?? "";
    }

    /// <summary>Every action the game sent or asked, for playtests and the log.</summary>
    public event Action<int, string>? ActionSeen;

    HostScreens Screens => HostScreens.For(runtime, settings.Chinese);
    HostConnection Link => HostConnection.Of(runtime);

    public string? CallActionReturnString(int action, string param)
    {
        ActionSeen?.Invoke(action, param);
        try
        {
            return Asked(action, param ?? "");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"host action {action}");
            return null;
        }
    }

    /// <summary>Some of these are asked every frame, so they are answered from memory and not logged.</summary>
    string? Asked(int action, string param) =>
        action switch
        {
            NVNativeAction._ACTION_RETSTR_GET_NUVAK_CHANNEL_NAME => channel,
            NVNativeAction._ACTION_RETSTR_NUVAK_ANDROID_NATIVE_VERSION => "Y",
            NVNativeAction._ACTION_RETSTR_GET_ANDROID_PACKAGENAME => packageId,
            NVNativeAction.ACTION_RETSTR_GET_IDFA_ORIGINAL => installId,
            NVNativeAction._ACTION_RETSTR_GET_MOREGAME_ENABLED => "1",
            NVNativeAction._ACTION_RETSTR_BANNER_REALLY_VISIBLE => "N",
            NVNativeAction.ACTION_RETSTR_REWARDEDVIDEO_IS_READY => settings.PlaysVideos ? "1" : "0",
            NVNativeAction._ACTION_GET_PRAISE_REWARD_PARAMS => settings.RateOffer,
            NVNativeAction.ACTION_RETSTR_GET_ALBUM_PATH => AlbumFolder(param),
            _ => null
        };

    public string? ChannelCallReturnString(int action, string param)
    {
        ActionSeen?.Invoke(action, param);
        return action switch
        {
            QBChannelUtils.ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE => settings.Chinese ? "chinese" : "english",
            QBChannelUtils.ACTION_RETURN_STR_IS_ALLOW_STORE or QBChannelUtils.ACTION_RETURN_STR_IS_FORCE_GETFREE_ITEM => "N",
            _ => null
        };
    }

    public void AdCallVoid(int action, string param) => ActionSeen?.Invoke(action, param);

    public void CallActionVoid(int action, string param)
    {
        ActionSeen?.Invoke(action, param);
        try
        {
            Act(action, param ?? "");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"host action {action}");
        }
    }

    public void CallActionVoidCallback(int action, int callbackTag, string param)
    {
        ActionSeen?.Invoke(action, param);
        try
        {
            switch (action)
            {
                case NVNativeAction.ACTION_VOID_CALLBACK_DIALOG_YESNO:
                    Screens.AskYesNo(Split(param ?? ""), yes => Answer(callbackTag, yes ? "Y" : "N", action));
                    break;
                case NVNativeAction.ACTION_VOID_CALLBACK_DIALOG_OK:
                    Screens.ShowMessage(Split(param ?? ""));
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"host action {action}");
        }
    }

    void Act(int action, string param)
    {
        switch (action)
        {
            case NVNativeAction.ACTION_VOID_GAME_INIT_COMPLETE:
                Log.Info("The game says it is ready");
                break;
            case NVNativeAction._ACTION_VOID_LOCAL_NOTIFI_ADD:
                ScheduleNotification(param);
                break;
            case NVNativeAction._ACTION_VOID_LOCAL_NOTIFI_CLEARALL:
                LocalNotifications.ClearAll();
                break;
            case NVNativeAction.ACTION_VOID_CONFIRM_QUIT:
                Screens.AskQuit(() => Answer(0, "", NVNativeAction.ACTION_VOID_CONFIRM_QUIT));
                break;
            case NVNativeAction.ACTION_VOID_REWARDEDVIDEO_PLAY:
                PlayVideo();
                break;
            case NVNativeAction.ACTION_VOID_OPENURL:
                ShowLink(param.EndsWith("|||1", StringComparison.Ordinal) ? param[..^4] : param);
                break;
            case NVNativeAction._ACTION_VOID_FORPARENTS_SHOW_DIALOG:
                Screens.ShowPage(HostPage.ForParents, param.Split('|') is [_, var url, ..] ? url : "");
                break;
            case ShowYourInformation:
                Screens.ShowPage(HostPage.Information, "");
                break;
            case NVNativeAction._ACTION_VOID_PLATFORM_GAME_PROMO:
            case NVNativeAction._ACTION_VOID_MOREGAME_SHOW_DIALOG:
                Screens.ShowPage(HostPage.MoreGames, "");
                break;
        }
    }

    /// <summary>"text|seconds from now|1 to clear the others first|sound"; a line it cannot read schedules nothing. They are
    /// kept where the game's own notifications are, in the data folder.</summary>
    static void ScheduleNotification(string param)
    {
        var parts = param.Split('|');
        if (parts.Length < 4 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ||
            !double.IsFinite(seconds) || seconds < 0 || seconds > TimeSpan.FromDays(3650).TotalSeconds)
        {
            Log.Warning($"A notification that could not be read was not scheduled: {param}");
            return;
        }
        if (parts[2] == "1") LocalNotifications.ClearAll();
        LocalNotifications.Schedule("", parts[0], TimeSpan.FromSeconds(seconds), parts[3]);
    }

    /// <summary>A video always closes, watched or not, or the screens that wait for it would stay muted. A second ask
    /// while one plays (a double tap) is answered by the one playing.</summary>
    void PlayVideo()
    {
        if (!settings.PlaysVideos)
        {
            Answer(0, "", NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP);
            return;
        }
        if (playingVideo) return;
        playingVideo = true;
        Answer(0, "", NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_START);
        Screens.PlayCartoon(watched =>
        {
            playingVideo = false;
            if (watched) Answer(1, "", NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_REWARD);
            Answer(watched ? 1 : 0, "", NVNativeAction._ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP);
        });
    }

    /// <summary>A link is shown to a grown-up, who may open it; the game is in the background meanwhile.</summary>
    void ShowLink(string url)
    {
        if (showingLink) return;
        showingLink = true;
        UpdateBackground();
        Screens.ShowLink(url, () =>
        {
            showingLink = false;
            UpdateBackground();
        });
    }

    /// <summary>The window lost or regained focus.</summary>
    public void FocusChanged(bool focused)
    {
        unfocused = !focused;
        UpdateBackground();
    }

    /// <summary>The game is in the background while the window is unfocused or the link page is open, and hears once
    /// when it goes there and once when it comes back, however the two overlap.</summary>
    void UpdateBackground()
    {
        var background = unfocused || showingLink;
        if (background == inBackground) return;
        inBackground = background;
        Link.SendToGame(background ? "ApplicationDidEnterBackground" : "ApplicationWillEnterForeground");
        runtime.Post(() => runtime.SetPaused(background));
    }

    void Answer(int tag, string value, int action) => Link.SendToGame("Native_Callback", $"{tag}#$#{value}#$#{action}");

    /// <summary>One folder under the album for each name the game asks for; the name comes from the game's tables, and
    /// whatever it holds the folder stays inside the album.</summary>
    string AlbumFolder(string name)
    {
        var leaf = Path.GetFileName(name.Replace('\\', '/').TrimEnd('/')).Trim();
        if (leaf is "" or "." or ".." || leaf.Length > MaxAlbumName || leaf.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) leaf = DefaultAlbum;
        var folder = Path.Combine(settings.DataFolder, "album", leaf);
        Directory.CreateDirectory(folder);
        return folder;
    }

    static (string title, string message) Split(string text) =>
        text.IndexOf('|') is var bar and >= 0 ? (text[..bar], text[(bar + 1)..]) : ("", text);
}

public enum HostPage
{
    ForParents,
    Information,
    MoreGames
}
