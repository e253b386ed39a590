namespace NUVAK;

/// <summary>Where a web build of a game is deployed; picks its channel record and content addresses.</summary>
public enum DeployTargetEnum
{
    Oppo,
    WebHtml,
    Vivo,
    Nuvak,
    Wechat,
    InstantGame
}
