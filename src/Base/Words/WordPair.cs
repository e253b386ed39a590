namespace NUVAK;

/// <summary>One entry of the word table: a key with its English and Chinese texts.</summary>
public sealed record WordPair(string key, string en, string zh);
