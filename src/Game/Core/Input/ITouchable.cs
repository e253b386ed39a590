namespace Vorpuffs.Game;

/// <summary>Anything a finger can touch in the room. Called once, when a touch begins on the object; the record then
/// follows the finger until it lifts.</summary>
public interface ITouchable
{
    void OnTouch(ZumiTouch touch);
}
