using System.Text.Json.Serialization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A piece of trash as the room stores it. Kind 3 is the coin pickup, 0 the poop.</summary>
public sealed class TrashData
{
    public float x { get; set; }
    public float z { get; set; }
    public float y { get; set; }
    public byte type { get; set; }
    public byte coinAmount { get; set; }

    [JsonIgnore]
    public SceneObject? go;
}

public sealed class TrashList
{
    public List<TrashData> list { get; set; } = [];
}
