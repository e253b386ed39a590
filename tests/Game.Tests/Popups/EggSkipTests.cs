/*
 * Tests the egg's speed-up popup by calling it directly, without the room or a real advert.
 * EggWithMinutesLeft builds a scene with a disabled egg, its countdown and the popup, then sets
 * the time and hands the egg to the popup. The tests read the minutes skipped, the stored total,
 * the discount badge and the clock text.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class EggSkipTests
{
    /// <summary>An egg whose countdown has the given minutes left, and the speed-up popup set on it.</summary>
    static (LaunchGame game, PopupController popup, Timers.Timer countdown) EggWithMinutesLeft(double minutes, string channel = "GOOGLE_PLAY")
    {
        PopupController? popup = null;
        Timers.Timer? countdown = null;
        AnimalBabyBehaviour? egg = null;
        var game = new LaunchGame(channel: channel, first: scene =>
        {
            countdown = new Timers.Timer();
            // Only the egg's countdown is under test: the egg itself stays still and starts no wait of its own.
            egg = new AnimalBabyBehaviour { timer = countdown, Enabled = false };
            egg.animalData.id = 9;
            scene.Add(Node("Egg", egg, Node("Countdown", countdown)));
            popup = new PopupController { popupType = Popups.AdSkipEggHatching };
            scene.Add(Node("Canvas", new Canvas(), Node("Popup", UiRect.Filling(), popup, Node("Discount", UiRect.Filling()).As(out var badge))));
            popup.discount = badge;
        });
        game.Frames();
        // The time must be set before the egg is handed over, because the badge test reads its
        // result right after SetAnimalBaby.
        countdown!.SetTime(Time.Now.AddMinutes(minutes), Time.Now.AddMinutes(-10));
        popup!.SetAnimalBaby(egg!);
        return (game, popup, countdown);
    }

    /// <summary>
    /// The larger of 20 minutes and three tenths of the wait is taken: 60 gives 18, so 20 is used,
    /// while 67 gives 20.1. With finish set, the whole 100 goes.
    /// </summary>
    [Theory]
    [InlineData(100, false, 30)]
    [InlineData(60, false, 20)]
    [InlineData(67, false, 20.1)]
    [InlineData(100, true, 100)]
    public void A_skip_takes_twenty_minutes_or_three_tenths_of_a_long_wait_or_all_of_it_and_stores_the_total(double left, bool finish, double skipped)
    {
        // An earlier skip of a minute: the minutes left are those after it.
        var (game, popup, countdown) = EggWithMinutesLeft(left + 1);
        using var _ = game;
        countdown.SetSkipMinutes(1);

        popup.SkipEggHatchTimer(20, finish);

        // Skips add up: 101 minutes less the earlier 1 leaves 100, three tenths of that is 30, and
        // the total becomes 31.
        Assert.Equal(1 + skipped, countdown.SkipMinutes, 3);
        Assert.Equal(1 + skipped, StoredSettings.GetFloat("EggSkipMinutes9"), 3);
        Assert.False(popup.Object.ActiveSelf);
    }

    /// <summary>
    /// The badge starts somewhere above 66.9 and at the latest at 67 minutes. Three tenths of 66.9
    /// is 20.07, already over 20, so the badge's limit is not the same test as the skip's.
    /// </summary>
    [Theory]
    [InlineData(67, "GOOGLE_PLAY", true)]
    [InlineData(66.9, "GOOGLE_PLAY", false)]
    [InlineData(300, "HONOR", false)]
    [InlineData(300, "HUAWEI_GAME", false)]
    [InlineData(300, "AUDIT", false)]
    public void The_discount_badge_shows_on_a_long_wait_except_on_the_channels_without_one(double left, string channel, bool shown)
    {
        var (game, popup, _) = EggWithMinutesLeft(left, channel);
        using var __ = game;
        Assert.Equal(shown, popup.discount!.ActiveSelf);
    }

    /// <summary>
    /// Rounding up comes before the form is chosen: 3599.5 becomes 3600 and is shown with hours,
    /// while 243.2 becomes 244 and is shown as minutes and seconds only.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600 - 0.5, "02:00:00")]
    [InlineData(3600 - 0.5, "01:00:00")]
    [InlineData(3900, "01:05:00")]
    [InlineData(4 * 60 + 3.2, "04:04")]
    [InlineData(42.3, "00:43")]
    public void The_popup_clock_counts_a_part_second_as_a_whole_one(double seconds, string shown) =>
        Assert.Equal(shown, SpeedUpTimer.Format(seconds));
}
