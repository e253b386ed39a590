namespace Vorpuffs.Playtest;

/// <summary>A playtest could not do what it was told, or the game logged an error it did not expect.</summary>
public sealed class PlaytestException(string message) : Exception(message);
