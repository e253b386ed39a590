using System.Text.Json.Serialization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A gift box as the room stores it; for a toy, giftIndex is the toy's level on the toy display.</summary>
public sealed class GiftData
{
    public GiftData()
    {
    }

    public GiftData(float x, float z, GiftboxType type, byte coinAmount, byte giftIndex)
    {
        this.x = x;
        this.z = z;
        this.type = (byte)type;
        this.coinAmount = coinAmount;
        this.giftIndex = giftIndex;
    }

    public float x { get; set; }
    public float z { get; set; }
    public byte type { get; set; }
    public byte coinAmount { get; set; }
    public byte giftIndex { get; set; }

    [JsonIgnore]
    public SceneObject? go;
}

public sealed class GiftList
{
    public List<GiftData> list { get; set; } = [];
}
