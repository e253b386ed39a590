namespace Vorpuffs.Game;

/// <summary>Short: both pets act at once and each walks off when its turn ends. Long: they take turns.</summary>
public enum DialogType
{
    Short = 0,
    Long = 1
}
