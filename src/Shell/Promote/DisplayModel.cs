using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>What a more-games button or page shows of one promoted game.</summary>
public sealed class DisplayModel
{
    public string desc = "";
    public Sprite? icon;
    public string iconUrl = "";
    public Sprite? banner;
    public Sprite? interstitial;
    public string textureId = "";
    public string launchUrl = "";
    public string link = "";
    public string appName = "";
    public string packageName = "";
    public string buttonText = "";
    public bool isNew;
    public string markType = "";
    public int roundAngle;
}

/// <summary>Where a more-games button sits; its name is what the host hears.</summary>
public enum MoreGameType
{
    moregame_butt_main_entry = 0,
    moregame_butt_game_own = 1
}
