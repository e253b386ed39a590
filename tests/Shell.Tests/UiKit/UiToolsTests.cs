/*
 * Checks the interface helpers in a running scene: how UiTools adopts or makes a root and its
 * camera, how the shape mask sizes its hole, and how a toggle image answers taps and sets. UiTools
 * keeps the current root and camera in static members, so each SetUI call replaces what the
 * earlier one left there. Screen and canvas units match one to one here, so expected values can be
 * worked out in pixels.
 */
using NVUiKit;

namespace NUVAK.Tests.UiKit;

public class UiToolsTests
{
    [Fact]
    public void Setting_up_a_root_without_a_camera_gives_it_one_on_the_interface_layer_and_keeps_what_it_has()
    {
        // The canvas is in camera mode but has neither a camera nor a scaler, so SetUI has to
        // supply both.
        using var stage = new KitStage(scene => scene.Add(new SceneObject("Bare")).Add(new Canvas { Mode = CanvasMode.Camera }));
        var bare = stage.game.Find("Bare");
        UiTools.SetUI(bare);
        var camera = UiTools.UICamera()!;
        Assert.Equal("UI Camra", camera.Object.Name);
        Assert.Equal(bare.Transform, camera.Transform.Parent);
        Assert.Equal(new Vec3(0, 0, -100), camera.Transform.LocalPosition);
        // The new camera draws only the interface layer and clears nothing, so what was drawn
        // before it stays visible underneath.
        Assert.Equal((1 << Layers.Ui, 1f, CameraClear.Nothing, 5f), (camera.CullingMask, camera.Depth, camera.Clear, camera.OrthographicSize));
        Assert.Same(camera, bare.Get<Canvas>()!.Camera);
        Assert.NotNull(bare.Get<CanvasScaler>());

        // A root that brings its own camera and scaler keeps both as they are.
        var own = new SceneObject("Own");
        var ownCanvas = own.Add(new Canvas { Mode = CanvasMode.Camera });
        var scaler = own.Add(new CanvasScaler { ReferenceSize = new Vec2(1280, 720), MatchHeight = 1 });
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(own.Transform);
        var ownCamera = eye.Add(new Camera { OrthographicSize = 3, Depth = 7 });
        // The root's camera is switched off, so SetUI must look among inactive children too, or it
        // would add a second one.
        eye.SetActive(false);
        stage.game.Runtime.Scenes.Active.Add(own);
        UiTools.SetUI(own);
        Assert.Same(ownCamera, UiTools.uiCamera);
        Assert.Same(ownCanvas, UiTools.uiRoot);
        Assert.Same(scaler, UiTools.GetUIRootSrc<CanvasScaler>());
        Assert.Equal((3f, 7f, new Vec2(1280, 720), 1f), (ownCamera.OrthographicSize, ownCamera.Depth, scaler.ReferenceSize, scaler.MatchHeight));
        // Inactive cameras are counted as well, so a single result proves that none was added
        // beside Eye.
        Assert.Single(own.GetAllInChildren<Camera>(includeInactive: true));
    }

    [Fact]
    public void Without_a_root_one_is_made_from_the_template_and_its_buttons_are_tapped_through_its_own_camera()
    {
        using var stage = new KitStage();
        // The template must be registered before SetUI(null), which builds the root from it.
        Vorpuffs.Content.Templates.UiRootTemplate.Register();
        UiTools.SetUI(null);
        var root = UiTools.uiRoot!;
        Assert.Equal("UI Root", root.Object.Name);
        var taps = 0;
        var sprite = Sprite.FromSvg("knob", "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='120'><rect width='200' height='120' rx='40' fill='#7ad68f'/></svg>");
        // The button takes its name and its size of 200 by 120 from the sprite.
        var button = UiTools.AddButton(root.Object, sprite, () => taps++);
        Assert.Equal("knob", button.Name);
        Assert.Equal(new Vec2(200, 120), button.Get<UiRect>()!.SizeDelta);
        stage.game.Frames();
        stage.game.Tap(new Vec2(960, 540));
        // The button reaches 100 sideways and 60 up from the middle, so (90, 50) is inside and 120
        // is outside. The second tap lies beyond the drawn rounded corner, 42 from its centre with
        // a radius of 40, so it is the rectangle that counts.
        stage.game.Tap(new Vec2(960 + 90, 540 + 50));
        stage.game.Tap(new Vec2(960 + 120, 540));
        Assert.Equal(2, taps);

        // The root outlives a scene load.
        stage.game.Runtime.Scenes.Load("Kit");
        stage.game.Frames(2);
        Assert.True(root.Alive());
    }

    [Fact]
    public void The_spotlight_is_halfway_between_the_target_and_twice_the_screen_at_half_progress()
    {
        using var stage = new KitStage();
        var canvas = stage.game.Runtime.Scenes.Active.Add(new SceneObject("Canvas"));
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler());
        var target = new SceneObject("Target");
        target.Add(UiRect.At(Vec2.Zero, new Vec2(400, 300), new Vec2(200, 100)));
        target.Transform.SetParent(canvas.Transform);
        var veil = new SceneObject("Veil");
        veil.Add(UiRect.Filling());
        var image = veil.Add(new Image { Color = Color.Black, CatchesPointer = false });
        var mask = veil.Add(new ShapeMaskAdapter { target = target.Get<UiRect>(), scale = 0.5f });
        veil.Transform.SetParent(canvas.Transform);
        stage.game.Frames(2);

        var m = image.Material!;
        Assert.Same(Shader.ShapeMask, m.Shader);
        // At scale 0.5 the width is the mean of 200 and 3840, which is 2020, and its half is 1010.
        // The height is the mean of 100 and 2160, 1130, and its half is 565.
        Assert.Equal((200 + 2 * 1920) / 2f / 2, m.GetFloat("_HalfWidth"), 2);
        Assert.Equal((100 + 2 * 1080) / 2f / 2, m.GetFloat("_HalfHeight"), 2);
        // The centre is measured from the middle of the screen, (−560, −240), with the screen's
        // size in the last two values.
        Assert.Equal(new Vec4(400 - 960, 300 - 540, 1920, 1080), m.GetVector("_Center"));
        Assert.Equal(1, m.GetFloat("_Size"));

        // At full progress the hole is the target itself, 200 by 100, given as halves.
        mask.scale = 1;
        stage.game.Frames();
        Assert.Equal((100f, 50f), (m.GetFloat("_HalfWidth"), m.GetFloat("_HalfHeight")));
        // Lit at the target, veiled beside it.
        var picture = stage.game.Picture(192, 108);
        Assert.NotEqual(Color.Black, picture.GetPixel(40, 30));
        // The picture is a tenth of the screen, so pixel 54 is screen x 540, past the target's
        // right edge at 500.
        Assert.Equal(Color.Black, picture.GetPixel(40 + 14, 30));
    }

    [Fact]
    public void A_toggle_image_flips_when_tapped_and_tells_every_set_even_of_the_same_value()
    {
        using var stage = new KitStage();
        // The sprites are empty because the test only compares which of the two is shown.
        var on = Sprite.FromSvg("on", "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'/>");
        var off = Sprite.FromSvg("off", "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'/>");
        var toggle = new ToggleImage { OnSprite = on, OffSprite = off };
        var o = stage.Widget("Switch", Vec2.Zero, new Vec2(200, 100), toggle);
        // An unseen area beside it, drawing nothing, widens where a tap reaches it.
        stage.Widget("Reach", new Vec2(200, 0), new Vec2(300, 100), new RaycastTarget { Color = Color.Hex("#ff0000") }).Transform.SetParent(o.Transform);
        List<bool> told = [];
        toggle.OnValueChanged += told.Add;
        stage.game.Frames();
        Assert.Same(off, toggle.Sprite);
        var picture = stage.game.Picture(192, 108);
        // Screen (350, 50) is inside Reach and (350, 500) is open background. Equal pixels show
        // that the red area draws nothing.
        Assert.Equal(picture.GetPixel(35, 50), picture.GetPixel(35, 5));

        stage.game.Tap(new Vec2(100, 50));
        Assert.True(toggle.IsOn);
        Assert.Same(on, toggle.Sprite);
        // It is on already, yet the set must be reported, so true is told twice.
        toggle.IsOn = true;
        Assert.Equal([true, true], told);

        // Reach covers x 200 to 500 and is a child of the switch, so a tap at 350 reaches the
        // toggle through its parent, while the one at 600 misses both.
        stage.game.Tap(new Vec2(350, 50));
        Assert.False(toggle.IsOn);
        Assert.Same(off, toggle.Sprite);
        Assert.Equal([true, true, false], told);
        stage.game.Tap(new Vec2(600, 50));
        Assert.False(toggle.IsOn);
    }
}
