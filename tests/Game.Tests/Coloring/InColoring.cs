using Vorpuffs.Content.Drawing;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The colouring game reached from the room's games list, with its pictures open to touch.</summary>
static class InColoring
{
    /// <summary>From the room through the games list's entry, the way a player comes.</summary>
    public static Playtest.Playtest Open(string? dataFolder = null, Action? before = null)
    {
        var game = InRoom.Open(dataFolder: dataFolder, before: before);
        Enter(game);
        return game;
    }

    public static void Enter(Playtest.Playtest game)
    {
        game.Room().PlayDrawing();
        for (var i = 0; i < 20 && game.Runtime.Scenes.Active.Name != DrawingScene.Name; i++) game.Wait(0.25);
        game.Wait(0.6);
        Assert.Equal(DrawingScene.Name, game.Runtime.Scenes.Active.Name);
        // Brush marks reach a region's colour only when frames are drawn, as in the window.
        game.DrawsFrames = true;
    }

    public static ColoringController Coloring(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return ColoringController.instance!;
    }

    public static void OpenPicture(this Playtest.Playtest game, int page)
    {
        game.Tap(game.ScreenPositionOf(game.Coloring().pictureButtons[page].Object));
        game.Wait(0.3);
        Assert.True(game.Coloring().isGamePlay);
    }

    /// <summary>Where a point of the open page, in page pixels from its top-left, is on the screen.</summary>
    public static Vec2 OnPage(this Playtest.Playtest game, float x, float y)
    {
        var c = game.Coloring();
        var page = c.pictures[c.pictureIndex].Transform.Position;
        var world = new Vec3(page.x + (x - ColoringPages.Width / 2f) / 100, page.y + (ColoringPages.Height / 2f - y) / 100, 0);
        return c.gameCamera!.WorldToScreen(world);
    }

    public static ColoringPart Part(this Playtest.Playtest game, string name)
    {
        var c = game.Coloring();
        return c.pictures[c.pictureIndex].Transform.GetChild(2).Find(name)!.Object.Get<ColoringPart>()!;
    }

    /// <summary>The colour a region holds at a page point.</summary>
    public static Color ColourAt(this Playtest.Playtest game, string region, float x, float y)
    {
        var c = game.Coloring();
        var box = ColoringPages.Regions(c.pictureIndex).Single(r => r.Name == region).Box;
        return game.Part(region).rt!.ReadPixels().GetPixel((int)(x - box.x), (int)(box.y + box.height - y));
    }

    public static void Tool(this Playtest.Playtest game, string name)
    {
        game.Tap("Colouring/" + name);
        game.Wait(0.2);
    }

    public static void Pot(this Playtest.Playtest game, int index)
    {
        var pot = game.Coloring().colors!.GetChild(index).Object;
        game.Tap(game.ScreenPositionOf(pot));
        game.Wait(0.1);
    }

    public static bool Near(Color a, Color b, float tolerance = 0.03f) =>
        MathF.Abs(a.r - b.r) <= tolerance && MathF.Abs(a.g - b.g) <= tolerance && MathF.Abs(a.b - b.b) <= tolerance && MathF.Abs(a.a - b.a) <= tolerance;
}
