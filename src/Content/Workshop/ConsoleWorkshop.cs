using ToolBag.WhoIsYourDaddy;
using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The developer console in the workshop's room, the only scene that holds one: the list's buttons log a
/// message, a warning, an error and a failed check, or put eight fingers down. The error and the fingers open it.</summary>
public static class ConsoleWorkshop
{
    public const string Name = "ConsoleWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") })
            .Tagged("MainCamera").At(-2.2f, 2.6f, -10));
        scene.Add(EngineWorkshop.Room());
        var fingers = new EightFingers();
        scene.Add(Node("Fingers", fingers));
        scene.Add(ConsoleTemplate.Template.Build());
        scene.Add(WorkshopList.Panel("Console · 控制台",
        [
            ("Message", "消息", "ui/icon_sound", static () => Log.Info("A puff says hello")),
            ("Warning", "警告", "ui/icon_star", static () => Log.Warning("The puff is getting sleepy")),
            ("Error", "错误", "ui/icon_back", static () => Log.Error("The puff rolled off the shelf")),
            ("Assertion", "断言", "ui/icon_egg", static () => Log.Assert(false, "A puff is never upside down")),
            ("Eight fingers", "八个手指", "ui/icon_star", fingers.PutDown)
        ]));
    }

    /// <summary>The command grid an error opens, then the log window with each of its filters. The errors are handed to
    /// the console itself, so the picture taker does not count them as the game's.</summary>
    public static IEnumerable<PopupShot> Shots =>
    [
        new("console-commands", Name, static () => Daddy.Instance!.HandleLog("The puff rolled off the shelf", "", LogLevel.Error), Seconds: 0.2),
        .. new[] { Daddy.PrintType.All, Daddy.PrintType.Error, Daddy.PrintType.Warning, Daddy.PrintType.Normal }.Select(static filter =>
            new PopupShot($"console-log-{filter.ToString().ToLowerInvariant()}", Name, () => ShowLog(filter), Seconds: 0.2))
    ];

    static void ShowLog(Daddy.PrintType filter)
    {
        for (var i = 0; i < 3; i++)
        {
            Log.Info($"A puff says hello ({i + 1})");
            Log.Warning("The puff is getting sleepy");
        }
        Log.Assert(false, "A puff is never upside down");
        Daddy.Instance!.HandleLog("The puff rolled off the shelf", "at Shelf.Wobble()", LogLevel.Error);
        DaddyCommands.ShowLogWindow();
        Daddy.Instance!.mPrintType = filter;
    }
}
