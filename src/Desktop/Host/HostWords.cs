/*
 * Picks one of two fixed strings at each call, Chinese when the flag is true and English
 * otherwise, so the caller must pass the language every time.
 */
namespace Vorpuffs.Desktop.Host;

/// <summary>The host's few words, in the game's two languages.</summary>
static class HostWords
{
    public static string Quit(bool zh) => zh ? "要离开吗？" : "Quit?";
    public static string ForParents(bool zh) => zh ? "家长须知" : "For parents";
    public static string YourInformation(bool zh) => zh ? "你的信息只保存在这台电脑上。" : "Your information stays on this computer.";
    public static string MoreGames(bool zh) => zh ? "更多游戏，敬请期待！" : "More games are on their way!";
    public static string AskAGrownUp(bool zh) => zh ? "请家长来打开" : "Ask a grown-up";
}
