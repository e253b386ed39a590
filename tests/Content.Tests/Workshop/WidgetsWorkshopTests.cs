/*
 * Works the widgets scene by finger: arrows and a scroll bar that move lists, buttons with sounds,
 * and a card of idle motions. Each test starts its own game through Open, so the event log that
 * Heard searches holds only that test's sounds. A list's NormalizedPosition.y is 1 at the top and
 * 0 at the bottom.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests.Workshop;

public class WidgetsWorkshopTests
{
    static Playtest.Playtest Open()
    {
        var game = Playtest.Playtest.Start("WidgetsWorkshop");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Searches the whole log since the game started, so a sound once played stays heard; to tie
    /// one to an action, check that it was absent before.
    /// </summary>
    static bool Heard(Playtest.Playtest game, Game.Sounds sound) =>
        game.Events.Any(e => e.kind == "sound" && e.detail.Contains(sound.ToString(), StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void Holding_the_down_arrow_runs_the_list_down_while_the_arrow_shrinks_and_letting_go_stops_it()
    {
        using var game = Open();
        var list = game.Find("Canvas/Arrows/List").Get<ScrollView>()!;
        var arrow = game.Find("Canvas/Arrows/Down").Transform;
        Assert.Equal(1, list.NormalizedPosition.y, 0.01);

        var at = game.ScreenPositionOf("Canvas/Arrows/Down");
        // A drag that ends where it began is a finger held still for the given time.
        game.Drag(at, at, seconds: 1);
        var held = list.NormalizedPosition.y;

        // One second runs the list about half way. The arrow's scale is read before any further
        // frames, as it is back to full size half a second after release.
        Assert.InRange(held, 0.4, 0.6);
        Assert.InRange(arrow.LocalScale.x, 0.75, 0.8);
        game.Wait(0.5);
        Assert.Equal(held, list.NormalizedPosition.y, 0.001);
        Assert.Equal(1, arrow.LocalScale.x, 0.001);

        // Two more seconds would carry the list past its end, so this also checks that it stops at
        // 0.
        game.Drag(at, at, seconds: 2);
        Assert.Equal(0, list.NormalizedPosition.y, 0.001);
    }

    [Fact]
    public void Dragging_the_scroll_bar_to_its_foot_takes_the_list_of_rows_to_its_last_row()
    {
        using var game = Open();
        var list = game.Find("Canvas/Scroll bar/List").Get<ScrollView>()!;
        var bar = game.Find("Canvas/Scroll bar/Bar").Get<Scrollbar>()!;
        // The rows were measured into a list taller than its view.
        Assert.True(game.Find("Canvas/Scroll bar/List/Content").Get<UiRect>()!.Size.y > 1000);
        Assert.True(list.NormalizedPosition.y > 0.5f);

        var middle = game.ScreenPositionOf("Canvas/Scroll bar/Bar");
        game.Drag(middle, middle - new Vec2(0, 400), seconds: 0.3);
        // The bar and the list are compared after one more frame, once the drag has ended.
        game.Frames(1);

        Assert.Equal(0, bar.Value, 0.01);
        Assert.Equal(0, list.NormalizedPosition.y, 0.001);
    }

    [Fact]
    public void The_locked_button_answers_not_yet_and_the_note_opens_and_closes_with_its_sound()
    {
        using var game = Open();
        var note = game.Find("Canvas/Buttons/Popup");
        Assert.False(note.ActiveSelf);

        game.Tap("Canvas/Buttons/Locked");
        Assert.True(Heard(game, Game.Sounds.NotEnough));

        game.Tap("Canvas/Buttons/Open");
        game.Wait(0.5);
        Assert.True(note.ActiveSelf);
        // The exit sound must still be missing while the note is open, or hearing it below would
        // not show that closing played it.
        Assert.False(Heard(game, Game.Sounds.ButtonExit));

        game.Tap("Canvas/Buttons/Popup/Close");
        game.Frames(2);
        Assert.False(note.ActiveSelf);
        Assert.True(Heard(game, Game.Sounds.ButtonExit));
    }

    [Fact]
    public void On_the_motion_card_the_heart_wanders_one_egg_wiggles_and_the_star_breathes()
    {
        using var game = Open();
        var heart = game.Find("Canvas/Motion/Field/Wander").Transform;
        var eggs = Enumerable.Range(0, 3).Select(i => game.Find($"Canvas/Motion/Slot{i}/Egg{i}").Transform).ToArray();
        var star = game.Find("Canvas/Motion/Pulse").Transform;
        float farthest = 0, widestWiggle = 0, largest = 0;
        // Samples every third frame over 120 frames, two seconds, and keeps the largest value of
        // each motion. The peaks are checked against ranges, since a sample can fall beside the
        // true peak.
        for (var i = 0; i < 40; i++)
        {
            game.Frames(3);
            farthest = MathF.Max(farthest, heart.LocalPosition.Length);
            widestWiggle = MathF.Max(widestWiggle, eggs.Max(e => MathF.Abs(e.LocalPosition.x)));
            largest = MathF.Max(largest, star.LocalScale.x);
            // A resting egg sits at exactly x = 0, so at most one egg may be off it in any sample.
            Assert.True(eggs.Count(e => e.LocalPosition.x != 0) <= 1);
        }

        Assert.True(farthest > 10);
        Assert.InRange(widestWiggle, 4, 8);
        Assert.InRange(largest, 1.1f, 1.25f);
    }
}
