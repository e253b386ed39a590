/*
 * Adds a publicly writable jump flag to a toy's state.
 */
namespace Vorpuffs.Game;

public partial class ToyBase
{
    public bool jump;
    public void BeginRemove() => throw new NotImplementedException();
    public void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
}
