/*
 * Plays the parental gate through taps in a running workshop game and checks what it shows, sounds
 * and reports. OpenGate starts the game, shows the gate and replaces its drawn digits with 3, 0,
 * 3, so the tests know the answer. Enter then taps the keys and Shown reads the labels back. The
 * gate's callback fills the list heard, so an empty list means that the caller has been told
 * nothing.
 */
using Vorpuffs.Desktop.Host;

namespace NUVAK.Tests;

public class ParentControlTests
{
    /// <summary>The panels workshop with the wide gate open on the digits 3, 0, 3, and what its handler heard.</summary>
    static (Vorpuffs.Playtest.Playtest game, ParentControlScript gate, List<bool> heard) OpenGate(bool chinese = false, bool tall = false) =>
        OpenGate(chinese, tall, out _);

    static (Vorpuffs.Playtest.Playtest game, ParentControlScript gate, List<bool> heard) OpenGate(bool chinese, bool tall, out int[] drawn)
    {
        var host = new HostSettings("GOOGLE_PLAY", Chinese: chinese, PlaysVideos: true, "");
        var game = Vorpuffs.Playtest.Playtest.Start("PanelsWorkshop", host: host);
        game.Wait(0.5);
        var heard = new List<bool>();
        if (tall)
        {
            game.Tap("Tall");
            game.Wait(0.5);
        }
        // Show is static and is handed no runtime, so this game's runtime is made current first.
        game.Runtime.MakeCurrent();
        var gate = ParentControlManager.Show(!tall, heard.Add, null, game.Find("GateButton").Transform)!;
        game.Wait(1);
        // The digits are copied before they are replaced, because the gate has already spelled out
        // the drawn ones and the language test compares its text with them.
        drawn = [.. gate.targetNums];
        gate.targetNums = [3, 0, 3];
        return (game, gate, heard);
    }

    static void Enter(Vorpuffs.Playtest.Playtest game, ParentControlScript gate, params int[] digits)
    {
        foreach (var d in digits)
        {
            game.Tap($"{gate.Object.Name}/Container/Keys/{d}");
            // The pause follows the last digit too, so tests that time what comes after the final
            // key tap that key themselves.
            game.Wait(0.35);
        }
    }

    static string Shown(ParentControlScript gate) => string.Concat(gate.displayText.Select(l => l.Text));

    /// <summary>
    /// No case is simply a random miss: the first is wrong only in its last digit, and the other
    /// two hold the right digits in the wrong order.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(0, 3, 3)]
    [InlineData(3, 3, 0)]
    public void A_wrong_entry_shakes_the_card_buzzes_and_clears_keeping_the_same_digits(int a, int b, int c)
    {
        var (game, gate, heard) = OpenGate();
        using var _ = game;
        var card = gate.container!;
        var home = card.AnchoredPosition;
        Enter(game, gate, a, b);
        Assert.Equal($"{a}{b} ", Shown(gate));

        game.Tap($"{gate.Object.Name}/Container/Keys/{c}");
        var furthest = 0f;
        // The card is sampled after each of 30 frames for its largest sideways offset, and must be
        // exactly home again by the last.
        for (var i = 0; i < 30; i++)
        {
            game.Frames();
            furthest = MathF.Max(furthest, MathF.Abs(card.AnchoredPosition.x - home.x));
        }

        Assert.InRange(furthest, 10, 30.01f);
        Assert.Equal(home, card.AnchoredPosition);
        Assert.Equal("", Shown(gate));
        // An empty slot is -1, since 0 is a digit that can be entered.
        Assert.Equal([-1, -1, -1], gate.displayNums);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "wrong");
        Assert.Empty(heard);
        // The same digits still open it.
        Enter(game, gate, 3, 0, 3);
        game.Wait(1);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_right_entry_cheers_and_tells_the_caller_once_after_the_gate_has_closed()
    {
        var (game, gate, heard) = OpenGate();
        using var _ = game;
        Enter(game, gate, 3, 0);
        game.Tap($"{gate.Object.Name}/Container/Keys/3");
        game.Wait(0.3);
        // At 0.3 seconds after the last key the caller has heard nothing and the gate still
        // stands; by 0.9 seconds both have changed.
        Assert.Empty(heard);
        Assert.True(gate.Alive());

        game.Wait(0.6);
        Assert.Equal([true], heard);
        Assert.False(gate.Alive());
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "award");
        // The cheer goes on after the gate has gone with its own sound source.
        Assert.True(game.Find("Award").Get<AudioSource>()!.IsPlaying);
        game.Wait(2);
        Assert.Single(heard);
    }

    [Fact]
    public void The_close_button_closes_the_gate_without_a_word_to_the_caller()
    {
        var (game, gate, heard) = OpenGate();
        using var _ = game;
        Enter(game, gate, 3, 0);
        game.Tap($"{gate.Object.Name}/Container/Close");
        game.Wait(1);
        Assert.False(gate.Alive());
        Assert.Empty(heard);
    }

    static readonly string[] English = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
    static readonly string[] Chinese = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_digits_are_spelled_in_the_game_s_language_on_both_layouts(bool chinese, bool tall)
    {
        var (game, gate, heard) = OpenGate(chinese, tall, out var drawn);
        using var _ = game;
        var words = chinese ? Chinese : English;
        // Drawn digits 4, 1, 7 in English must read "four", five spaces, "one", five spaces,
        // "seven"; Chinese uses nine spaces.
        var gap = new string(' ', chinese ? 9 : 5);

        Assert.Equal(string.Join(gap, drawn.Select(d => words[d])), gate.targetTexts!.Text);
        Assert.Equal(tall ? ParentControlManager.PortraitTemplate : ParentControlManager.LandscapeTemplate, gate.Object.Name);
        Assert.Equal(3, gate.displayText.Length);
        // Both sides are sorted, so the order of the keys is free, but their names must be the
        // digits that Enter puts in its paths.
        Assert.Equal(Enumerable.Range(0, 10).Select(d => d.ToString()).Order(), gate.numBtns.Select(b => b.Object.Name).Order());
        Enter(game, gate, 3, 0, 3);
        game.Wait(1);
        Assert.Equal([true], heard);
    }
}
