using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;
using Countdown = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Content.Templates;

/// <summary>A pill with the time left and a bar of the time gone beneath it, as eggs, beds and the matching machine
/// show theirs.</summary>
public static class CountdownPill
{
    /// <param name="order">The pill's drawing order among the pets; its bar and text draw just above it.</param>
    public static (SceneObject, Countdown) Build(int order)
    {
        var text = new TextRenderer
        {
            Style = new TextStyle { Size = 34, Bold = true, Color = Color.Hex("#6a4a9c"), Wrap = false },
            SortingLayer = "Pets",
            Order = order + 2
        };
        var fill = Node("Fill", Node("Fill Art", Sprite("pets/eggs/timer_bar", "Pets", order + 1)).At(0.6f, 0));
        var bar = Node("Bar", fill.At(-0.6f, 0)).At(0, -0.19f, -0.01f);
        var box = Node("Box", Sprite("pets/eggs/timer_box", "Pets", order));
        var countdown = new Countdown { TimerText = text, Box = box, ProgressBar = fill.Transform };
        return (Node("Countdown", countdown, box, bar, Node("Text", text).At(0, 0.1f, -0.02f)), countdown);
    }
}
