using Vorpuffs.Content.MiniGames;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The games the room does not list, at their ends: the sequence game's panel after a won gift, the first
/// hopping game's after a fall, and the sequence game while it waits for the player's taps.</summary>
static class MiniGameShots
{
    public static IEnumerable<PopupShot> Popups =>
    [
        new("sequence-waiting", SequenceScene.Name, () =>
        {
            if (SequenceController.instance is not { } game) return;
            game.StartGame();
            game.state = SequenceState.WaitingForInput;
            game.pressedIndex = 1;
        }, Seconds: 0.5),
        new("sequence-gift", SequenceScene.Name, () =>
        {
            if (SequenceController.instance is not { } game) return;
            (game.score, game.coinsCollected, game.giftCollected) = (6, 12, true);
            game.GameOver();
        }),
        new("old-jumper-end", OldJumperScene.Name, () =>
        {
            if (JumperController.instance is not { } game) return;
            (game.jumperY, game.coinsCollected) = (37, 4);
            game.GameOver();
        })
    ];
}
