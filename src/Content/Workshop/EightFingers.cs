using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Puts eight fingers on the empty floor for a moment, as a whole hand and a bit would: from the workshop's
/// button, or with the 8 key in a window, where the mouse is only one finger.</summary>
public sealed class EightFingers : Component
{
    public const int Count = 8;

    /// <summary>How long the fingers stay down.</summary>
    static readonly Wait hold = Wait.Seconds(0.5f);

    bool down;

    protected override void OnFrame()
    {
        if (Runtime.Current.Input.WasPressed(Key.Digit8)) PutDown();
    }

    public void PutDown()
    {
        if (down) return;
        StartRoutine(Touch());
    }

    IEnumerator Touch()
    {
        down = true;
        var input = Runtime.Current.Input;
        // Finger 0 is the mouse; these are the ones a touch screen would number after it.
        for (var i = 1; i <= Count; i++) input.PointerDown(i, Where(i));
        yield return hold;
        for (var i = 1; i <= Count; i++) input.PointerUp(i, Where(i));
        down = false;
    }

    static Vec2 Where(int finger) => new(200 + finger * 110, 260 + finger % 2 * 90);
}
