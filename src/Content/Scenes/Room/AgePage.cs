/*
 * Builds the age popup as one inactive tree, which stays hidden until something activates it. The
 * close button leaves the hiding to World, looked up at the press, and does nothing when there is
 * no World.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The age rating for grown-ups: the green badge with the age, and what the game holds.</summary>
static class AgePage
{
    /// <summary>
    /// The negative inset carries the dimming 260 units past the parent on each side, while the
    /// centred card keeps its place.
    /// </summary>
    public static SceneObject Build(SceneObject curves) =>
        Node("AgePopup", UiRect.Filling(-260), new Image { Color = Dim },
            Card("Card", At(0.5f, 0.5f, 0, 0, 1100, 640),
                Ribbon("AGE_TITLE"),
                Picture("Badge", "ui/age_badge", At(0.5f, 0.5f, -340, 10, 240, 270),
                    Node("Age", At(0.5f, 0.5f, 0, 14, 180, 110),
                        new Label { Text = "3+", Style = new TextStyle { Size = 96, Color = Color.White, Bold = true }, CatchesPointer = false })),
                Word("Words", At(0.5f, 0.5f, 140, 0, 620, 360), "AGE_TEXT", 42, align: TextAlign.Left),
                RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139),
                    () => World.instance?.CloseAgePopup()))).Inactive();
}
