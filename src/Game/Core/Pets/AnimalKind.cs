namespace Vorpuffs.Game;

/// <summary>A kind's name and colour code, as the design tables list them.</summary>
public sealed class AnimalKind(string kindString, int kindHex)
{
    public string kind_string { get; set; } = kindString;
    public int kind_hex { get; set; } = kindHex;
}
