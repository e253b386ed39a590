using Vorpuffs.Content.Data;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MatchingMachine;

/// <summary>The list of every pair the matching machine knows, opened by its book button: a card of rows, two to a
/// line, each showing parent, plus, parent, equals and the pet they make, breathing. A kind grown up in the room shows
/// in full colour, the others faded. The pink button closes it.</summary>
public static class CombinationsPopup
{
    const float RowWidth = 780, RowHeight = 140, Gap = 16;

    /// <summary>Canvas pixels per unit of the small pets' rig: a small pet stands about 120 pixels tall, and the tall
    /// ones, drawn to a smaller scale, no taller.</summary>
    const float PetScale = 41, TallScale = 34;

    public static (SceneObject, PopupMatchingScheme) Build(SceneObject curves)
    {
        var popup = new PopupMatchingScheme();
        var rows = MatchingTable.Rows.Select((row, i) => Row(row, i)).ToArray();
        popup.items = [.. rows.Select(r => r.item)];
        var lines = (rows.Length + 1) / 2;
        var height = lines * (RowHeight + Gap) + 200;
        var card = Card("Card", At(0.5f, 0.5f, 0, -30, 2 * RowWidth + 3 * Gap + 80, height), Ribbon("POPUP_MACHINE_PAIRS"),
            Node("Rows", At(0.5f, 0.5f, 0, -40, 2 * RowWidth + Gap, lines * (RowHeight + Gap)), rows.Select(r => r.obj)),
            RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139), () =>
            {
                SoundController.instance?.PlaySound(Game.Sounds.ButtonClick);
                popup.Hide();
            }));
        // Drawn at nothing until it first opens; it hides itself on its first frame.
        var root = Node("MachinePairsPopup", UiRect.Filling(-260), new Image { Color = Dim }, popup, card).Scaled(0);
        return (root, popup);
    }

    static (SceneObject obj, DisplayMatchingSchemeListItem item) Row(MatchingTable.Row row, int index)
    {
        var item = new DisplayMatchingSchemeListItem
        {
            type1 = row.Parent1,
            type2 = row.Parent2,
            result = row.Result,
            skeletonObject1 = Pet(row.Parent1),
            skeletonObject2 = Pet(row.Parent2),
            skeletonResult = Pet(row.Result)
        };
        var (column, line) = (index % 2, index / 2);
        var x = (column - 0.5f) * (RowWidth + Gap);
        var y = -line * (RowHeight + Gap) - RowHeight / 2;
        var obj = Node(row.Result.ToString(), UiRect.At(new Vec2(0.5f, 1), new Vec2(x, y), new Vec2(RowWidth, RowHeight)), item,
            new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), CatchesPointer = false },
            Figure("Parent 1", item.skeletonObject1, -290),
            Sign("Plus", "machine/plus", -155),
            Figure("Parent 2", item.skeletonObject2, -20),
            Sign("Equals", "machine/equals", 125),
            Figure("Result", item.skeletonResult, 270));
        return (obj, item);
    }

    static SkeletonGraphic Pet(AnimalTypes kind) => AnimalData.GetUnicornTypeFromAnimalType(kind) switch
    {
        UnicornType.Small => new SkeletonGraphic { Data = SmallRig.Data, PixelsPerUnit = PetScale },
        UnicornType.Tall => new SkeletonGraphic { Data = TallRig.Data, PixelsPerUnit = TallScale },
        _ => new SkeletonGraphic { Data = FlyingRig.Data, PixelsPerUnit = PetScale }
    };

    /// <summary>A pet standing on the row's lower edge.</summary>
    static SceneObject Figure(string name, SkeletonGraphic pet, float x) =>
        Node(name, UiRect.At(new Vec2(0.5f, 0), new Vec2(x, 12), new Vec2(150, 130), new Vec2(0.5f, 0)), pet);

    static SceneObject Sign(string name, string art, float x) => Picture(name, art, At(0.5f, 0.5f, x, 0, 56, 56));
}
