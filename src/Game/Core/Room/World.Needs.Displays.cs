/*
 * Declares three room operations whose bodies throw NotImplementedException, so calling one yields
 * no result.
 */
namespace Vorpuffs.Game;

public sealed partial class World
{
    public static float GetYFromZ(float z) => throw new NotImplementedException();
    public void ExtendRoomWidth(float x) => throw new NotImplementedException();
    public void TryInitClothesRack() => throw new NotImplementedException();
}
