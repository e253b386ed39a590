using System.Collections;
using NUVAK;
using NUVAK.MODULE;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The shared panels in their workshop: the popup growing and open, the full-screen page fading in, the gate
/// wide and tall in both languages, and a strip of the gate shaking off a wrong entry.</summary>
static class PanelShots
{
    const string Scene = Workshop.PanelsWorkshop.Name;

    static void Tap(string name)
    {
        var button = Objects.Find(name)!;
        EventTriggerListener.Get(button).OnUp?.Invoke(button, new PointerEvent());
    }

    public static IEnumerable<PopupShot> Popups()
    {
        yield return new("panels-popup-growing", Scene, () => Tap("PopupButton"), Seconds: 0.32);
        yield return new("panels-popup-open", Scene, () => Tap("PopupButton"), Seconds: 1.2);
        yield return new("panels-screen-fading", Scene, () => Tap("ScreenButton"), Seconds: 0.45);
        yield return new("panels-screen-open", Scene, () => Tap("ScreenButton"), Seconds: 1.2);
        foreach (var chinese in new[] { false, true })
        {
            var language = chinese ? "zh" : "en";
            yield return new($"panels-gate-wide-growing-{language}", Scene, () => Tap("GateButton"), chinese, 0.35);
            yield return new($"panels-gate-wide-{language}", Scene, () => Tap("GateButton"), chinese, 1.2);
            yield return new($"panels-gate-tall-{language}", Scene, () =>
            {
                Tap("Tall");
                // One press button at a time: a second pressed while the first springs back is not heard.
                Tweens.Delay(0.3f, () => Tap("GateButton"));
            }, chinese, 1.5);
        }
    }

    /// <summary>The wide gate, three wrong taps and the shake that answers them.</summary>
    public static StripShot WrongEntry => new("panels-gate-wrong", new SceneDefinition("Gate wrong entry", scene =>
    {
        Workshop.PanelsWorkshop.Definition.Build(scene);
        scene.Add(Node("Wrong entry", new WrongTaps()));
    }), Frames: 14, SecondsApart: 1 / 60f, FrameWidth: 960, FrameHeight: 540, StartAt: 1.49f);

    sealed class WrongTaps : Component
    {
        protected override void OnStart() => StartRoutine(Play());

        IEnumerator Play()
        {
            yield return Wait.Seconds(0.1f);
            Tap("GateButton");
            yield return Wait.Seconds(0.6f);
            var gate = Objects.FindFirst<ParentControlScript>()!;
            gate.targetNums = [4, 5, 6];
            for (var i = 0; i < 3; i++)
            {
                Tap("1");
                yield return Wait.Seconds(0.3f);
            }
        }
    }
}
