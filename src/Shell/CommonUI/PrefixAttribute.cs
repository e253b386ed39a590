namespace NUVAK.CommonUI;

/// <summary>Marks a field whose Chinese variant lives under another name: the prefix is read by the editing tools,
/// never by the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefixAttribute(string cnPrefix) : Attribute
{
    public readonly string cnPrefix = cnPrefix;
}
