namespace Vorpuffs.Engine;

/// <summary>A set of attachments by slot and name: outfits, colour variants, expressions. Skins can be copied, merged and
/// changed while a skeleton wears them; the skeleton sees each change on its next draw.</summary>
public sealed class Skin(string name)
{
    readonly Dictionary<(string slot, string name), Attachment> attachments = [];

    public string Name { get; } = name;

    public int Count => attachments.Count;

    /// <summary>Every attachment with the slot and name it is kept under, in the order they were put in.</summary>
    public IEnumerable<(string Slot, string Name, Attachment Attachment)> Entries =>
        attachments.Select(e => (e.Key.slot, e.Key.name, e.Value));

    public void SetAttachment(string slot, string name, Attachment attachment) => attachments[(slot, name)] = attachment;

    /// <summary>Puts the attachment under its own name.</summary>
    public void SetAttachment(string slot, Attachment attachment) => attachments[(slot, attachment.Name)] = attachment;

    public bool RemoveAttachment(string slot, string name) => attachments.Remove((slot, name));

    public Attachment? GetAttachment(string slot, string name) => attachments.GetValueOrDefault((slot, name));

    /// <summary>Takes every attachment of the other skin, replacing ours where both have one.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (key, value) in other.attachments) attachments[key] = value;
    }

    /// <summary>A new skin with the same attachments; later edits to either leave the other alone.</summary>
    public Skin Copy(string? name = null)
    {
        var copy = new Skin(name ?? Name);
        copy.AddSkin(this);
        return copy;
    }

    public override string ToString() => Name;
}
