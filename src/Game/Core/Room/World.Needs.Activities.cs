/*
 * Declares the signatures through which activities and the games list address the room, from
 * height lookups and pet searches to opening another scene. Each body throws
 * NotImplementedException, so a call that binds to one of these returns nothing and changes no
 * state. The two static members need no room instance, the others do. FindAnimalByID has a
 * nullable result, so its callers must handle a pet that is not found.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// What the pets' activities and the games list ask of the room.
public sealed partial class World
{
    public static float GetYFromZ(float z) => throw new NotImplementedException();
    public static Vec3 Parabola(Vec3 start, Vec3 end, float height, float t) => throw new NotImplementedException();
    public bool IsSkinActive(string kind) => throw new NotImplementedException();
    public bool AnimalExists(AnimalTypes kind) => throw new NotImplementedException();
    public AnimalBehaviour? FindAnimalByID(int id) => throw new NotImplementedException();
    public SceneObject CreateCoinInstance(Vec3 position) => throw new NotImplementedException();
    public void ExtendRoom() => throw new NotImplementedException();
    public void SpawnAnimal(AnimalTypes kind, bool specialSpawn) => throw new NotImplementedException();
    public void PlayJumperV2() => throw new NotImplementedException();
    public void PlayJumperPortal() => throw new NotImplementedException();
    public void PlayDrawing() => throw new NotImplementedException();
    public void PlayBasketball() => throw new NotImplementedException();
    public void PlayPostcard() => throw new NotImplementedException();
    public void PlayFood() => throw new NotImplementedException();
    public void GamesClose() => throw new NotImplementedException();
}
