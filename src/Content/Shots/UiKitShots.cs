using NVUiKit;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Shots;

/// <summary>The interface kit's workshop caught mid-way: the bowl glowing under a held strawberry, a solid hopping
/// from a tap, the spotlight closed on its button; and a strip of a feed and the glide home.</summary>
static class UiKitShots
{
    const string scene = UiKitWorkshop.Name;

    public static IEnumerable<PopupShot> Popups()
    {
        yield return new("uikit-hover-glow", scene, () => Finger(UiKitWorkshop.StrawberryOnScreen, UiKitWorkshop.BowlOnScreen, hold: 5), Seconds: 1.3);
        yield return new("uikit-solid-hop", scene, () =>
        {
            var cube = Camera.Main!.WorldToScreen(Objects.Find("Cube")!.Transform.Position);
            Finger(cube, cube, hold: 0.05f);
        }, Seconds: 0.3);
        yield return new("uikit-spotlight", scene, () => Objects.FindFirst<Spotlight>()!.Close(), Seconds: 1);
        yield return new("uikit-switch-off", scene, () => Objects.Find("Sound")!.GetInChildren<ToggleImage>()!.IsOn = false, Seconds: 0.3);
    }

    public static IEnumerable<StripShot> Strips() =>
        [new("uikit-feed-and-return", UiKitWorkshop.Fed("UiKit feed"), Frames: 10, SecondsApart: 0.14f)];

    static void Finger(Vec2 from, Vec2 to, float hold) =>
        Objects.Spawn(new SceneObject("Finger")).Add(new ScriptedFinger { from = from, to = to, hold = hold, downAt = 0.05f });
}
