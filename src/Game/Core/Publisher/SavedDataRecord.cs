namespace Vorpuffs.Game;

/// <summary>The save file as it is read back: a list of key and value pairs.</summary>
sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair>? pairs;
}

sealed class SavedDataParserPair
{
    public string? k;
    public string? v;
}
