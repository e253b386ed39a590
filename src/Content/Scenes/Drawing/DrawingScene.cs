/*
 * Assembles the colouring game: its cameras, one hidden world picture per page, and two screens on
 * a canvas, all tied to a ColoringController. Object layers decide which camera sees what, so
 * brush marks, pictures and surroundings can be rendered apart. The controller is created once the
 * pictures exist, and the two screen builders then write their buttons, markers and stars back
 * into it. Arrays for pictures, canvases, locks, buttons and stars share the page number as their
 * index, so they must keep the same length and order.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Drawing;

/// <summary>The colouring game: a painter's corner in lilac with a wooden board on the easel. First the page of four
/// pictures, two free and two behind a video, each in its frame; then the open picture on the board with the paint
/// pots down the left, the brush, bucket, eraser and clear down the right, home at the top left and done at the top
/// right.</summary>
public static class DrawingScene
{
    public const string Name = "Drawing";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The object layer of the pictures, which the save camera alone sees besides the game camera; and that of
    /// the brush's marks, which only the draw camera sees.</summary>
    public const int PictureLayer = 9, BrushLayer = 10;

    /// <summary>Where the pictures hang in the world; the board is behind them.</summary>
    static readonly Vec3 PageAt = new(0.4f, -0.45f, 0);

    /// <summary>The palette, light to dark round the colour wheel; the eighth, a strawberry red, is chosen first.</summary>
    public static readonly Color[] Palette =
    [
        Color.Hex("#ffe45c"), Color.Hex("#ffb13d"), Color.Hex("#ff7b54"), Color.Hex("#ff9fcb"), Color.Hex("#c08bff"),
        Color.Hex("#6fa8ff"), Color.Hex("#5fd7e6"), Color.Hex("#f0445d"), Color.Hex("#7ed67a"), Color.Hex("#3fae6a"),
        Color.Hex("#a8744f"), Color.Hex("#6b5a8e")
    ];

    /// <summary>
    /// The order matters: pictures before the controller that lists them, the controller before the
    /// screens whose buttons call it, and the canvas carrying the controller last, when its
    /// references are complete.
    /// </summary>
    static void Build(Scene scene)
    {
        // Each of these is found through a static instance, so it is added only if an earlier
        // scene has not left one.
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (GlobalMessage.Instance is null) scene.Add(RoomToast.Build());
        if (Zumilo.Instance is null) scene.Add(Node("Zumilo", new Zumilo()));

        // The mask has every bit set except bit 10, so this camera shows all layers but the raw
        // brush marks.
        var gameCamera = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe2fb"), CullingMask = ~(1 << BrushLayer) };
        scene.Add(Node("Main Camera", gameCamera).Tagged("MainCamera").At(0, 0, -10));
        // Clearing nothing keeps what was drawn before, so strokes can pile up in the camera's
        // target from one render to the next. The mask is bit 10 alone.
        var drawCamera = new Camera { Clear = CameraClear.Nothing, CullingMask = 1 << BrushLayer, Depth = -5 };
        scene.Add(Node("Draw Camera", drawCamera).Inactive());
        // Clears to transparent and sees layer 9 alone, so the studio and the wooden board stay
        // out of the saved picture.
        var saveCamera = new Camera { Clear = CameraClear.Colour, Background = Color.Clear, CullingMask = 1 << PictureLayer, Depth = -4 };
        var copyCamera = new Camera { Clear = CameraClear.Colour, Background = Color.Clear, CullingMask = 1 << PictureLayer };
        var save = new ColoringSave { cam = saveCamera, cam_copy = copyCamera };
        scene.Add(Node("Save Camera", saveCamera, save));
        // Disabled, like the copy camera below, so that neither renders on its own; ColoringSave
        // holds both.
        saveCamera.Enabled = false;
        scene.Add(Node("Save Copy Camera", copyCamera));
        copyCamera.Enabled = false;

        // The same renderer is drawn by the node and handed to ColoringBackground along with the
        // camera. At depth 5 it lies behind the boards, which end up at 4.
        var backdrop = new SpriteRenderer { Sprite = Art("coloring/studio"), SortingLayer = "Background" };
        scene.Add(Node("Background", backdrop, new ColoringBackground { tex = backdrop, gameCam = gameCamera }).At(0, 0, 5));

        var pictures = new SceneObject[ColoringPages.Count];
        var canvases = new Transform[ColoringPages.Count];
        for (var i = 0; i < pictures.Length; i++)
        {
            // Fills both arrays at the same index, the picture and the transform of its first
            // region.
            pictures[i] = Picture(i, out canvases[i]);
            scene.Add(pictures[i]);
        }

        var curves = ButtonCurves.Table();
        scene.Add(curves);
        // The dot turns about its centre and the bar about the middle of its left end, so a bar
        // placed at a point stretches away from it. The lock list is written out by hand: it needs
        // one entry per page, and must agree with the badges SelectionPage shows from index 2 on.
        // The starting colour uses ColoringPalette.StartIndex, so that index must lie inside
        // Palette.
        var game = new ColoringController
        {
            gameCamera = gameCamera,
            drawCamera = drawCamera,
            drawCircleTemplate = Mark("coloring/dot", new Vec2(0.5f, 0.5f)),
            drawRectTemplate = Mark("coloring/bar", new Vec2(0, 0.5f)),
            colorsList = Palette,
            drawColor = Palette[ColoringPalette.StartIndex],
            pictureCamSizes = [.. Enumerable.Repeat(5.4f, ColoringPages.Count)],
            save = save,
            pictures = pictures,
            pictureCanvases = canvases,
            pictureLocks = [false, false, true, true],
            colorTemplate = PaintPot(curves),
        };
        // Both builders also set fields on the game: this one the picture buttons and star icons,
        // the next the tools, their markers, the palette mark and the quest star.
        var selection = SelectionPage(curves, game);
        var colouring = ColouringScreen(curves, game, out var palette);
        game.uiSelection = selection;
        game.uiGame = colouring;
        save.uiGame = colouring;
        game.colors = palette.Transform;
        // The fade lies over the whole canvas, so it must let presses through to the buttons
        // below.
        var fade = new Image { Color = Color.Black, CatchesPointer = false };
        game.imgFade = fade;
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), game, selection, colouring, Node("Fade", UiRect.Filling(), fade)));
    }

    /// <summary>A picture: [0] its drawing area, [1] the wooden board it lies on (outside the saved picture's layer),
    /// [2] its regions, back to front; the first region is the whole page, the canvas the save frames.</summary>
    static SceneObject Picture(int page, out Transform canvas)
    {
        // Waits here if the page is still being cut, which is the delay ColoringPages.Warm is
        // there to spare.
        var regions = ColoringPages.Regions(page);
        var parts = new SceneObject[regions.Count];
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            var rend = new ShapedLayerRenderer { Lines = r.Lines };
            // Turns page pixels, counted from the top-left with y down, into an offset from the
            // page's middle with y up. A box at (100, 50) sized 200 by 100 gives 100 + 100 - 528 =
            // -328 and 384 - (50 + 50) = 284, which at 100 pixels a unit is (-3.28, 2.84).
            var centre = new Vec2(r.Box.x + r.Box.width / 2 - ColoringPages.Width / 2f, ColoringPages.Height / 2f - (r.Box.y + r.Box.height / 2));
            // One eighth of the longer side, but at least 16: a side of 1056 gives 132, while a
            // side of 100 gives 12.5 and is raised to 16.
            var detail = (int)MathF.Max(16, MathF.Max(r.Box.width, r.Box.height) / 8);
            // Each region lies 0.1 nearer the camera than the one before, so the fourth is at -0.3
            // and the drawing order of the page is kept in depth. One renderer is shared between
            // the node and its ColoringPart.
            parts[i] = Node(r.Name, rend, new ColoringPart { texture = r.Shape, rend = rend }, new OutlineCollider2D { Sprite = r.Shape, Detail = detail })
                .At(centre.x / 100, centre.y / 100, i * -0.1f).OnLayer(PictureLayer);
        }
        // The whole page in world units, 10.56 by 7.68. It sits at depth 1, behind the regions, so
        // it also covers spots where no region lies.
        var area = new BoxCollider2D { Size = new Vec2(ColoringPages.Width / 100f, ColoringPages.Height / 100f), IsTrigger = true };
        var picture = Node("Page " + page,
            Node("Draw Area", area).At(0, 0, 1).OnLayer(PictureLayer),
            Node("Board", Sprite("coloring/board", "Background", 1)).At(0, 0, 4),
            Node("Parts", parts).OnLayer(PictureLayer))
            .With(new PictureDrawArea { drawAreaCollider = area }).At(PageAt).OnLayer(PictureLayer).Inactive();
        // Reads child 2, Parts, and its first region by position. Reordering the three children
        // above, or a page with no regions, would break this.
        canvas = picture.Transform.GetChild(2).GetChild(0);
        return picture;
    }

    /// <summary>
    /// Each use of the template makes a fresh mark. The brush layer keeps it out of the game
    /// camera, so a mark is visible only through what the draw camera renders.
    /// </summary>
    static Template Mark(string art, Vec2 pivot) => new("Brush Mark " + art, () =>
        Node("Mark", new SpriteRenderer { Sprite = Art(art)!.WithPivot(pivot) }).OnLayer(BrushLayer));

    /// <summary>
    /// The button and image are given to ColoringPalette as well as to the node, so the pot's
    /// script acts on what is shown. The pot is 124 wide, as is a cell of the palette grid.
    /// </summary>
    static Template PaintPot(SceneObject curves) => new("Paint Pot", () =>
    {
        var button = new Button { PressedScale = 0.9f };
        var image = new Image { Sprite = Art("coloring/pot"), PreserveAspect = true };
        return Node("Pot", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(124, 124)), button, image,
            new ColoringPalette { btn = button, image = image });
    });

    static SceneObject SelectionPage(SceneObject curves, ColoringController game)
    {
        var buttons = new Button[ColoringPages.Count];
        var stars = new SceneObject?[ColoringPages.Count];
        var cards = new SceneObject[ColoringPages.Count];
        for (var i = 0; i < cards.Length; i++)
        {
            var button = new Button { PressedScale = 0.94f };
            buttons[i] = button;
            // Two columns by two rows: picture 0 goes to (-330, 215), 1 to (330, 215), 2 to (-330,
            // -235) and 3 to (330, -235). A fifth would land on top of the third, so more pages
            // need a new layout.
            var x = i % 2 == 0 ? -330 : 330;
            var y = i < 2 ? 215 : -235;
            var star = Node("Star", At(1, 1, -30, -30, 130, 130), new Image { Sprite = Art("games/star_sticker"), PreserveAspect = true, CatchesPointer = false }).Inactive();
            stars[i] = star;
            // The button is on the card itself, and the drawing, badge and star ignore the pointer
            // so that a press on them still reaches it.
            cards[i] = Node("Picture " + i, At(0.5f, 0.5f, x, y, 600, 440), button,
                Node("Frame", UiRect.Filling(), new Image { Sprite = Art("coloring/board") }),
                Node("Drawing", UiRect.Filling(30), new Image { Sprite = ColoringPages.Drawing(i), CatchesPointer = false }),
                // The third child is the lock badge, hidden once the picture is open to the player.
                Node("Lock", UiRect.Filling(28),
                    new Image { Color = new Color(0.42f, 0.3f, 0.62f, 0.35f), CatchesPointer = false },
                    Node("Padlock", At(0.5f, 0.5f, 0, 10, 170, 170), new Image { Sprite = Art("games/lock"), PreserveAspect = true, CatchesPointer = false }),
                    Node("Video", At(0.5f, 0.5f, 110, -70, 110, 110), new Image { Sprite = Art("ui/button_round_blue"), PreserveAspect = true, CatchesPointer = false },
                        Node("Icon", UiRect.Filling(22), new Image { Sprite = Art("ui/icon_video"), PreserveAspect = true, CatchesPointer = false })))
                    .Inactive(),
                star);
            // Shows the badge on the last two cards, matching the two true entries in
            // pictureLocks; change both together. The 2 passed to GetChild is the badge's place
            // after Frame and Drawing.
            if (i >= 2) cards[i].Transform.GetChild(2).Object.SetActive(true);
        }
        game.pictureButtons = buttons;
        game.starIcons = stars;
        var back = RoundButton("Back", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), game.BackSelection);
        return Node("Selection", UiRect.Filling(), back, Node("Pictures", UiRect.Filling(), cards));
    }

    static SceneObject ColouringScreen(SceneObject curves, ColoringController game, out SceneObject palette)
    {
        // The size fits the grid exactly: three columns take 3 × 124 + 2 × 12 = 396, and twelve
        // colours make four rows of 4 × 132 + 3 × 8 = 552. Adding a colour to Palette starts a
        // fifth row outside this box.
        palette = Node("Palette", At(0, 0.5f, 218, -90, 396, 552), new GridLayout { CellSize = new Vec2(124, 132), Spacing = new Vec2(12, 8), Columns = 3 });
        // Kept beside the grid, not inside it, since the grid would lay it out as one more pot. At
        // 156 it shows 16 around a pot of 124.
        var mark = Node("Palette Mark", At(0.5f, 0.5f, 0, 0, 156, 156), new Image { Sprite = Art("coloring/mark"), PreserveAspect = true, CatchesPointer = false });
        game.paletteMark = mark.Transform;

        // Builds one round tool and returns three things the controller needs: the node, its
        // button for presses and its hidden marker for the chosen state.
        SceneObject Tool(string name, string face, string icon, float y, Action click, out Button button, out SceneObject marker)
        {
            var tool = RoundButton(name, curves, face, icon, At(1, 0.5f, -170, y, 180, 180), click);
            button = tool.Get<Button>()!;
            marker = Node("Chosen", At(0.5f, 0.5f, 0, 0, 220, 220), new Image { Sprite = Art("coloring/mark"), PreserveAspect = true, CatchesPointer = false }).Inactive();
            marker.Transform.SetParent(tool.Transform);
            // First among the children puts the marker behind the button's face, so only the 20 by
            // which it is larger on each side shows as a ring.
            marker.Transform.SetAsFirstSibling();
            return tool;
        }

        // The three tools stand 175 apart down the right edge, at 165, -10 and -185.
        var brush = Tool("Brush", "ui/button_round_purple", "coloring/icon_brush", 165, game.Brush, out var brushButton, out var brushMarker);
        var bucket = Tool("Bucket", "ui/button_round_blue", "coloring/icon_bucket", -10, game.Bucket, out var bucketButton, out var bucketMarker);
        var eraser = Tool("Eraser", "ui/button_round_yellow", "coloring/icon_eraser", -185, game.Eraser, out var eraserButton, out var eraserMarker);
        (game.btnBrush, game.btnBucket, game.btnEraser) = (brushButton, bucketButton, eraserButton);
        (game.goBrush, game.goBucket, game.goEraser) = (brushMarker, bucketMarker, eraserMarker);
        var clear = RoundButton("Clear", curves, "ui/button_round_pink", "coloring/icon_clear", At(1, 0.5f, -170, -382, 150, 150), game.Clear);
        var back = RoundButton("Back", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), game.Back);
        var done = RoundButton("Done", curves, "ui/button_round_green", "ui/icon_check", At(1, 1, -130, -110, 190, 190), game.Done);

        var glow = new Image { Sprite = Art("quest/glow"), PreserveAspect = true, CatchesPointer = false };
        var starTap = new Button { PressedScale = 0.9f };
        // Reads the camera from the game, so the controller must have its gameCamera before this
        // screen is built.
        var star = new CollectableStarButton { starButton = starTap, glow = glow, clickFxTemplate = RoomEffects.StarExplode, mainCamera = game.gameCamera };
        game.starButton = star;
        // The negative margin lets the glow reach 40 past each side, 230 across behind a star of
        // 150.
        var starObject = Node("Quest Star", At(1, 1, -360, -110, 150, 150), star, starTap,
            Node("Glow", UiRect.Filling(-40), glow),
            Node("Face", UiRect.Filling(), new Image { Sprite = Art("quest/star"), PreserveAspect = true }));
        // Starts hidden, while the selection page starts shown; the controller holds both as
        // uiGame and uiSelection.
        return Node("Colouring", UiRect.Filling(), palette, mark, brush, bucket, eraser, clear, back, done, starObject).Inactive();
    }
}
