using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>A finger for pictures of motion: it goes down at one screen point, slides to another and lifts, through the
/// same input the window feeds, so what a strip shows is what a player's drag would do.</summary>
sealed class ScriptedFinger : Component
{
    public required Vec2 from, to;
    public float downAt = 0.1f, slide = 0.6f, hold = 0.3f;
    float clock;
    int stage;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        var input = Runtime.Current.Input;
        if (stage == 0 && clock >= downAt)
        {
            input.PointerMove(0, from);
            input.PointerDown(0, from);
            stage = 1;
        }
        else if (stage == 1)
        {
            var t = Maths.Clamp01((clock - downAt) / slide);
            input.PointerMove(0, Vec2.Lerp(from, to, t));
            if (clock >= downAt + slide + hold)
            {
                input.PointerUp(0, to);
                stage = 2;
            }
        }
    }
}
