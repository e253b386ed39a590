using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Shots;

/// <summary>The shared screens: the workshop on a long notched screen, at 16:9 and at 4:3, in the other language, the
/// splash over it, and the loading screen fading in and out.</summary>
static class ScreensShots
{
    /// <summary>A long phone held sideways, its notch on the left.</summary>
    static readonly Rect notched = new(132, 0, 2076, 1080);

    public static IEnumerable<PopupShot> Popups()
    {
        static void Nothing() { }
        yield return new("screens-2340x1080-notch", ScreensWorkshop.Name, Nothing, Seconds: 0.2, Width: 2340, Height: 1080, SafeArea: notched);
        yield return new("screens-16x9", ScreensWorkshop.Name, Nothing, Seconds: 0.2);
        yield return new("screens-4x3", ScreensWorkshop.Name, Nothing, Seconds: 0.2, Width: 1440, Height: 1080);
        yield return new("screens-chinese", ScreensWorkshop.Name, Nothing, Chinese: true, Seconds: 0.2, Width: 2340, Height: 1080, SafeArea: notched);
        yield return new("screens-language-switched", ScreensWorkshop.Name, () => Bench().SwitchLanguage(), Seconds: 0.2, Width: 1440, Height: 1080);
        yield return new("screens-splash", ScreensWorkshop.Name, () => Bench().ShowSplash(), Seconds: 0.5);
        yield return new("screens-splash-fading", ScreensWorkshop.Name, () => Bench().ShowSplash(), Seconds: ScreensBench.SplashSeconds + 0.32);
        yield return new("screens-loading", ScreensWorkshop.Name, () => Bench().Switch(), Seconds: 0.8);
        yield return new("screens-meadow", ScreensWorkshop.Name, () => Bench().Switch(), Seconds: ScreensWorkshop.LoadingWait + 1.5);
    }

    static ScreensBench Bench() => Objects.FindFirst<ScreensBench>() ?? throw new InvalidOperationException("the workshop has no bench");

    /// <summary>From the workshop through the loading screen to the meadow: the fade in, the bar filling, the fade out.</summary>
    public static IEnumerable<StripShot> Strips()
    {
        static void Go() => Objects.FindFirst<ScreensBench>()?.Switch();
        yield return new StripShot("screens-loading-fade-in", ScreensWorkshop.Definition, Frames: 8, SecondsApart: 0.035f, Open: Go);
        yield return new StripShot("screens-loading-wait", ScreensWorkshop.Definition, Frames: 8, SecondsApart: 0.2f, Open: Go);
        yield return new StripShot("screens-loading-fade-out", ScreensWorkshop.Definition, Frames: 8, SecondsApart: 0.035f,
            StartAt: ScreensWorkshop.LoadingWait + 0.22f, Open: Go);
    }
}
