/*
 * Plays the colouring game through to its exits and checks what is left on disk, on the room's
 * wall and in the player's data. ColourPage paints two regions and Leave returns to the room by a
 * named button, so the tests differ in the button pressed and in what was prepared beforehand. The
 * prepared files and stars go in through the before callback of InColoring.Open.
 */
using Vorpuffs.Content.Drawing;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>Leaving the colouring game: Done keeps the picture for the room's wall, Back leaves the old one alone.</summary>
public class ColoringSaveTests
{
    /// <summary>
    /// These indexes must match the pots tapped in ColourPage, 5 and 8, or the colour checks
    /// compare against the wrong paint.
    /// </summary>
    static readonly Color Sky = DrawingScene.Palette[5], Ground = DrawingScene.Palette[8];

    /// <summary>The first page with a blue sky and a green ground, by bucket.</summary>
    static void ColourPage(Playtest.Playtest game)
    {
        // The page must be open first, because OnPage works out its points from the picture that
        // is open.
        game.OpenPicture(0);
        game.Tool("Bucket");
        game.Pot(5);
        game.Tap(game.OnPage(600, 200));
        game.Pot(8);
        game.Tap(game.OnPage(370, 745));
        game.Wait(0.2);
    }

    static void Leave(Playtest.Playtest game, string button)
    {
        game.Tap("Colouring/" + button);
        // Waits at most 20 times 0.25, or 5 seconds, for the room's scene. If it never comes the
        // loop just ends, and the assertion below reports it.
        for (var i = 0; i < 20 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Wait(0.25);
        game.Wait(1.5);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void Done_hangs_the_picture_upright_in_the_room_and_the_camera_goes_to_it()
    {
        using var game = InColoring.Open();
        ColourPage(game);
        Leave(game, "Done");

        var file = Texture.DecodePng(File.ReadAllBytes(Painting.PicturePath(0)));
        Assert.Equal((ColoringPages.Width, ColoringPages.Height), (file.Width, file.Height));
        // Row 0 is the bottom: the ground there, the sky at the top.
        Assert.True(InColoring.Near(Ground, file.GetPixel(370, 768 - 745)));
        // Page points count down from the top and file rows up from the bottom, so the sky at 200
        // is read from row 568 and the ground at 745 from row 23. An upside-down file would swap
        // the two colours.
        Assert.True(InColoring.Near(Sky, file.GetPixel(600, 768 - 200)));

        var room = game.Room();
        var frame = room.paintings[0];
        Assert.True(frame.Object.Alive() && !frame.willDestroy);
        Assert.Equal(-1, World.newPainting);
        var seen = room.gameCamera!;
        Assert.InRange(frame.Transform.Position.x, seen.WorldView.x, seen.WorldView.xMax);
        // Drawn the right way up on the wall: sky above the middle of the frame, ground below it.
        var picture = game.Picture();
        var centre = seen.WorldToScreen(frame.rend!.Transform.Position);
        // Half the frame's height in screen pixels: its world height halved, times the pixels in a
        // unit. The samples below lie at 70% of that above the centre and 85% below it, with a
        // looser tolerance than the usual 0.03.
        var half = frame.rend.Transform.LossyScale.y / 2 * seen.PixelsPerUnit;
        Assert.True(InColoring.Near(Sky, picture.GetPixel((int)centre.x, (int)(centre.y + half * 0.7f)), 0.08f));
        Assert.True(InColoring.Near(Ground, picture.GetPixel((int)centre.x - 40, (int)(centre.y - half * 0.85f)), 0.08f));
    }

    [Fact]
    public void Back_leaves_the_old_picture_as_it_was()
    {
        using var game = InColoring.Open(before: () =>
        {
            Directory.CreateDirectory(Runtime.Current.Options.DataFolder);
            // Gives the page an older picture, so there is something that Back could wrongly
            // overwrite.
            File.WriteAllBytes(Painting.PicturePath(0), new Texture(1056, 768).EncodePng());
        });
        var before = File.ReadAllBytes(Painting.PicturePath(0));
        ColourPage(game);
        Leave(game, "Back");
        // The comparison is byte for byte, so even saving the same image in another encoding would
        // fail.
        Assert.Equal(before, File.ReadAllBytes(Painting.PicturePath(0)));
        Assert.Equal(-1, World.newPainting);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_the_old_one_stays_whole()
    {
        using var game = InColoring.Open(before: () =>
        {
            Directory.CreateDirectory(Runtime.Current.Options.DataFolder);
            File.WriteAllBytes(Painting.PicturePath(0), new Texture(1056, 768).EncodePng());
            // Where the new picture would be written first, a folder is in the way.
            Directory.CreateDirectory(AtomicFile.TempPathOf(Path.GetFullPath(Painting.PicturePath(0))));
        });
        var before = File.ReadAllBytes(Painting.PicturePath(0));
        game.ExpectError("could not save image Picture0");
        var logged = new List<string>();
        // Keeps errors alone, so the message must arrive at that level to count.
        void Heard(LogLevel level, string text, string stack)
        {
            if (level == LogLevel.Error) logged.Add(text);
        }
        Log.Message += Heard;
        try
        {
            ColourPage(game);
            Leave(game, "Done");
        }
        finally
        {
            // Log.Message is static, so a handler left on it would go on hearing later tests.
            Log.Message -= Heard;
        }
        Assert.Equal(before, File.ReadAllBytes(Painting.PicturePath(0)));
        Assert.Contains(logged, e => e.Contains("could not save image Picture0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_quest_star_in_a_picture_is_collected_and_the_page_shows_it_no_more()
    {
        // The numbers are picture indexes: collecting the star in picture 1 must leave just 2 in
        // the list.
        using var game = InColoring.Open(before: () => PlayerDataManager.Instance.AvailableDrawingStars = [1, 2]);
        var c = game.Coloring();
        Assert.True(c.starIcons[1]!.ActiveSelf);
        Assert.False(c.starIcons[0]!.ActiveSelf);
        game.OpenPicture(1);
        game.Tap("Colouring/Quest Star");
        game.Wait(0.5);
        // Makes this game's runtime the current one before the static player data is read.
        game.Runtime.MakeCurrent();
        Assert.Equal([2], PlayerDataManager.Instance.AvailableDrawingStars);
        Assert.False(game.Find("Colouring/Quest Star").ActiveSelf);

        // Stored: after a restart the page still shows no star on that picture.
        Leave(game, "Back");
        // The icons are read again from a newly entered colouring scene, so they can be right only
        // if the shortened list was saved. Star 2 must still show, which rules out a list that was
        // simply lost.
        game.Restart();
        InRoom.Play(game);
        InColoring.Enter(game);
        Assert.False(game.Coloring().starIcons[1]!.ActiveSelf);
        Assert.True(game.Coloring().starIcons[2]!.ActiveSelf);
    }
}
