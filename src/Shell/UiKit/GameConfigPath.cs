namespace NVUiKit;

/// <summary>The kit's constants.</summary>
public static class GameConfigPath
{
    /// <summary>The packaged template of the shared interface root.</summary>
    public const string UIROOT = "UI/UI Root";

    public const int UICAMERADEPTH = 1;
}
