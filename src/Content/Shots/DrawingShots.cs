/*
 * Yields two shots per colouring page, each opening its page through the running
 * ColoringController when the shot is taken, not when the list is made.
 */
using Vorpuffs.Content.Drawing;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>Each colouring page open on the board, blank and then with every region filled from the palette.</summary>
public static class DrawingShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        for (var i = 0; i < ColoringPages.Count; i++)
        {
            // The lambdas run after the loop has moved on, so they need their own copy of the
            // index.
            var page = i;
            yield return new PopupShot($"drawing-page{page}-blank", DrawingScene.Name, () => Open(page), Seconds: 0.6);
            yield return new PopupShot($"drawing-page{page}-coloured", DrawingScene.Name, () =>
            {
                var game = Open(page);
                var parts = game.pictures[page].Transform.GetChild(2).Object.GetAllInChildren<ColoringPart>();
                // On page 2 the parts take colours 2, 7, 12, wrapped to the palette's length;
                // parts without a texture are skipped.
                for (var k = 0; k < parts.Count; k++) parts[k].rt?.Clear(DrawingScene.Palette[(k * 5 + page) % DrawingScene.Palette.Length]);
            }, Seconds: 0.6);
        }
    }

    static ColoringController Open(int page)
    {
        var game = ColoringController.instance!;
        game.PictureUnlock(page);
        game.OpenPicture(page);
        return game;
    }
}
