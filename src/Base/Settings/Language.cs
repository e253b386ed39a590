namespace NUVAK;

/// <summary>The languages the game speaks; the store channel decides which.</summary>
public enum Language
{
    English,
    Chinese
}
