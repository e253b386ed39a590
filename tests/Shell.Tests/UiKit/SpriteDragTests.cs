/*
 * Drags a sprite with real pointer input and checks where it goes, what changes while it is held,
 * who hears hover and drop, and how each kind of return ends. Stage builds the piece, a target box
 * and whatever a test adds. A test then presses with Down, moves with Slide and lets go with Up,
 * and reads the drag's state, the Ears' records or the transforms. Motion takes several frames to
 * settle, so Slide's rest frames and the waits come before positions are compared.
 */
using NVUiKit;
using static NUVAK.Tests.UiKit.KitStage;

namespace NUVAK.Tests.UiKit;

public class SpriteDragTests
{
    static readonly Sprite dot = Sprite.FromSvg("dot", "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'><circle cx='50' cy='50' r='50' fill='#f66'/></svg>");

    /// <summary>A draggable sprite at (−4, 0) with its own collider, and a target box at (3, 0).</summary>
    static (KitStage stage, SpriteDrag drag, Ear self, Ear target) Stage(Action<SpriteDrag> setUp, Action<Scene, SpriteDrag>? more = null)
    {
        SpriteDrag drag = null!;
        Ear self = null!, target = null!;
        var stage = new KitStage(scene =>
        {
            var piece = scene.Add(new SceneObject("Piece"));
            piece.Transform.LocalPosition = new Vec3(-4, 0, 0);
            piece.Add(new SpriteRenderer { Sprite = dot, Order = 3 });
            // The collider reaches from x = −4.5 to −3.5, so a press must land there to pick the
            // piece up.
            piece.Add(new CircleCollider2D { Radius = 0.5f });
            self = piece.Add(new Ear());
            drag = new SpriteDrag();
            // The settings are made before the component is added, so it starts with them in
            // place.
            setUp(drag);
            piece.Add(drag);
            var box = scene.Add(new SceneObject("Target"));
            box.Transform.LocalPosition = new Vec3(3, 0, 0);
            box.Add(new BoxCollider2D { Size = new Vec2(2, 2) });
            target = box.Add(new Ear());
            // This runs last, when the drag is already on the piece, so a test can add objects and
            // tie them to it.
            more?.Invoke(scene, drag);
        });
        return (stage, drag, self, target);
    }

    [Fact]
    public void A_dragged_sprite_follows_the_finger_and_stays_where_it_is_let_go()
    {
        var (stage, drag, _, _) = Stage(d => d.dragChangeScale = 1.5f);
        using var _ = stage;
        var piece = drag.Transform;
        stage.Down(Screen(-4.2f, 0.1f));
        // The grab is measured as the drag begins, in the first frame the finger is held.
        stage.game.Frames();
        // The sixty frames of rest let the sprite catch up with the finger, to within the 0.02
        // allowed below.
        stage.Slide(Screen(-4.2f, 0.1f), Screen(0, 2), rest: 60);
        Assert.True(drag.isDragging);
        // It keeps the grab offset: the finger held it 0.2 left of its middle.
        Assert.True(Vec3.Distance(piece.Position, new Vec3(0.2f, 1.9f, 0)) < 0.02f, $"{piece.Position}");
        Assert.Equal(1.5f, piece.LocalScale.x, 2);
        stage.Up(Screen(0, 2));
        // The wait gives the scale time to shrink back from 1.5 to 1, while the position must not
        // change.
        stage.game.Wait(0.4);
        Assert.False(drag.isDragging);
        Assert.True(Vec3.Distance(piece.Position, new Vec3(0.2f, 1.9f, 0)) < 0.05f);
        Assert.Equal(1, piece.LocalScale.x, 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sprite_under_another_collider_is_picked_only_when_the_top_need_not_be_it(bool ignoreTop, bool picked)
    {
        // With dragIgnoreTop true the press counts only if the piece is the top collider, so the
        // lid blocks it; with false the piece is picked from underneath.
        var (stage, drag, _, _) = Stage(d => d.dragIgnoreTop = ignoreTop, (scene, _) =>
        {
            var lid = scene.Add(new SceneObject("Lid"));
            // The camera looks from z = −10, so the lid at z = −1 is nearer than the piece at 0,
            // and it covers the piece's collider exactly.
            lid.Transform.LocalPosition = new Vec3(-4, 0, -1);
            lid.Add(new CircleCollider2D { Radius = 0.5f });
        });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(-1, 0));
        Assert.Equal(picked, drag.isDragging);
        // A picked sprite follows the finger towards x = −1, and one that was not picked is still
        // at −4, so −2 tells the two apart.
        Assert.Equal(picked, drag.Transform.Position.x > -2);
    }

    [Fact]
    public void Only_the_nearest_found_hears_hover_and_drop_and_a_drop_over_nothing_tells_nobody()
    {
        var (stage, drag, self, target) = Stage(d =>
        {
            d.sendHoverEvent = true;
            // The sprite's own collider is on the default layer; the search looks past it.
            d.dropRayCastMask = ~1;
        }, (scene, _) =>
        {
            // Both boxes cover the same area, x −1 to 1 and y 2 to 4, and differ only in depth:
            // Front at z = −1 is nearer the camera than Back at 1.
            foreach (var (name, z) in new[] { ("Front", -1f), ("Back", 1f) })
            {
                var box = scene.Add(new SceneObject(name) { Layer = 3 });
                box.Transform.LocalPosition = new Vec3(0, 3, z);
                box.Add(new BoxCollider2D { Size = new Vec2(2, 2) });
                box.Add(new Ear());
            }
        });
        using var _ = stage;
        var front = stage.game.Find("Front").Get<Ear>()!;
        var back = stage.game.Find("Back").Get<Ear>()!;
        stage.Down(Screen(-4, 0));
        // At (−2, 0) the finger is over none of the searched boxes, so the dragged object itself
        // is told OnHoverOut.
        stage.Slide(Screen(-4, 0), Screen(-2, 0), rest: 2);
        Assert.Contains("OnHoverOut", self.heard);
        stage.Slide(Screen(-2, 0), Screen(0, 3));
        Assert.Equal(drag.Object, front.arguments[0]);
        Assert.Empty(back.heard);
        // The dragged object is handed all the colliders found, Front and Back, although only the
        // nearest one is told of the hover.
        Assert.Equal(2, ((Collider2D[])self.arguments[^1]!).Length);
        stage.Up(Screen(0, 3));
        Assert.Equal(["OnHover", "OnDrop"], front.Story);
        Assert.Empty(back.heard);
        Assert.Empty(target.heard);

        // Only the names are cleared; the arguments keep growing and no longer match them by
        // index.
        self.heard.Clear();
        front.heard.Clear();
        stage.Down(Screen(0, 3));
        // The second gesture starts where the piece was let go and ends at (0, −3), clear of every
        // box.
        stage.Slide(Screen(0, 3), Screen(0, -3));
        stage.Up(Screen(0, -3));
        Assert.DoesNotContain("OnDrop", self.heard);
        Assert.DoesNotContain("OnDrop", front.heard);
    }

    /// <summary>Returns that put the sprite home at once still drop it where it was let go; a collider far beyond the
    /// world's depths there is not found.</summary>
    [Theory]
    [InlineData(SpriteDrag.DragBackEffect.Immediately)]
    [InlineData(SpriteDrag.DragBackEffect.TweenScale)]
    [InlineData(SpriteDrag.DragBackEffect.TweenPosition)]
    public void A_sprite_that_goes_back_is_dropped_where_it_was_let_go(SpriteDrag.DragBackEffect effect)
    {
        var (stage, drag, self, target) = Stage(d =>
        {
            d.sendHoverEvent = true;
            d.dropIgnoreBottom = false;
            d.releaseAutoBack = true;
            d.backEffect = effect;
            d.backDuring = 0.2f;
        }, (scene, _) =>
        {
            // Deep shares the target's x and y and differs only in depth, so depth alone can keep
            // it out of the search.
            var deep = scene.Add(new SceneObject("Deep"));
            deep.Transform.LocalPosition = new Vec3(3, 0, 150);
            deep.Add(new BoxCollider2D { Size = new Vec2(2, 2) });
            deep.Add(new Ear());
        });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(3, 0));
        stage.Up(Screen(3, 0));
        // The wait outlasts the 0.2 second return, so the messages are read once the sprite is
        // home at −4. The target at 3 must still have been told, which means the search used the
        // place of release.
        stage.game.Wait(0.4);
        Assert.Equal(["OnHover", "OnDrop"], target.Story);
        Assert.Equal(drag.Object, target.arguments[^1]);
        Assert.DoesNotContain(stage.game.Find("Deep").Get<Collider2D>(), (Collider2D[])self.arguments[^1]!);
        Assert.Empty(stage.game.Find("Deep").Get<Ear>()!.heard);
        Assert.Equal(-4, drag.Transform.Position.x, 2);
    }

    [Fact]
    public void A_refused_drag_keeps_the_press_down_and_asks_again_each_frame()
    {
        var allowed = false;
        var asked = 0;
        // The check counts its calls and answers from a variable the test changes later, so a
        // single press sees first refusals and then consent.
        var (stage, drag, _, _) = Stage(d => d.DragValidCheckEvent = () =>
        {
            asked++;
            return allowed;
        });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(-2, 0), steps: 10, rest: 0);
        Assert.False(drag.isDragging);
        Assert.Equal(-4, drag.Transform.Position.x, 3);
        // Down's own frame asks nothing, and each of the ten slide frames asks once.
        Assert.Equal(10, asked);
        allowed = true;
        // The finger rests at −2 for this frame, so the drag begins there with the piece 2 to its
        // left. Sliding on to −1 then brings the piece to −3.
        stage.game.Frames();
        stage.Slide(Screen(-2, 0), Screen(-1, 0), steps: 5, rest: 30);
        Assert.True(drag.isDragging);
        // The grab offset is taken when the drag begins, with the finger already 2 to the right.
        Assert.Equal(-3, drag.Transform.Position.x, 1);
    }

    /// <summary>
    /// None expects the card home as well, because releaseAutoBack is on in every case. Where the
    /// target is gone the third value is not read.
    /// </summary>
    public static TheoryData<SpriteDrag.DragBackEffect, bool, bool> Returns => new()
    {
        // effect, the target is still there, it is back where the drag began
        { SpriteDrag.DragBackEffect.None, true, true },
        { SpriteDrag.DragBackEffect.Immediately, true, true },
        { SpriteDrag.DragBackEffect.TweenPosition, true, true },
        { SpriteDrag.DragBackEffect.TweenScale, true, true },
        { SpriteDrag.DragBackEffect.ScaleDestroy, false, false },
        { SpriteDrag.DragBackEffect.FadeOutDestroy, false, false },
        { SpriteDrag.DragBackEffect.Destroy, false, false }
    };

    /// <summary>The drag moves a separate target by a handle: the target's sprite rises while dragged and must come down
    /// again, while the handle's own sprite is never touched.</summary>
    [Theory]
    [MemberData(nameof(Returns))]
    public void Each_return_puts_the_target_back_or_takes_it_away_and_lowers_the_targets_own_sorting(
        SpriteDrag.DragBackEffect effect, bool kept, bool back)
    {
        SpriteRenderer sprite = null!;
        var ended = 0;
        var (stage, drag, _, _) = Stage(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = effect;
            d.backDuring = 0.3f;
            d.dragChangeOrder = 10;
            d.dragSortLayerName = "Front";
            d.dragChangeScale = 1.4f;
            d.dragChangeRotate = 20;
            d.OnTweenBackAction += _ => ended++;
        }, (scene, d) =>
        {
            // The card has no collider and sits 2 above the handle, so only the handle can be
            // pressed, and any change to the card comes through dragTarget.
            var card = scene.Add(new SceneObject("Card"));
            card.Transform.LocalPosition = new Vec3(-4, 2, 0);
            sprite = card.Add(new SpriteRenderer { Sprite = dot, SortingLayer = "Back", Order = 5 });
            d.dragTarget = card.Transform;
        });
        using var _ = stage;
        // The reference is taken before the release, because some effects destroy the card and it
        // is asked afterwards whether it is alive.
        var card = drag.dragTarget!;
        var handle = drag.Get<SpriteRenderer>()!;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(1, 0), steps: 10, rest: 10);
        // While held, the card is on the drag's layer with 10 added to its own order: 5 + 10 = 15.
        Assert.Equal(("Front", 15), (sprite.SortingLayer, sprite.Order));
        stage.Up(Screen(1, 0));
        stage.game.Wait(0.6);

        Assert.Equal(kept, card.Object.Alive());
        // The handle has a sprite of its own with order 3. Raising or lowering that one instead of
        // the card's would show here.
        Assert.Equal(3, handle.Order);
        if (kept)
        {
            Assert.Equal(("Back", 5), (sprite.SortingLayer, sprite.Order));
            Assert.Equal(back, Vec3.Distance(card.Position, new Vec3(-4, 2, 0)) < 0.01f);
            Assert.Equal(1, card.LocalScale.x, 3);
            Assert.Equal(0, card.LocalAngle, 1);
            Assert.True(drag.Enabled);
        }
        // Only the effects that take time report an end, once each. None, Immediately and Destroy
        // must not raise OnTweenBackAction.
        var tweened = effect is SpriteDrag.DragBackEffect.TweenPosition or SpriteDrag.DragBackEffect.TweenScale
            or SpriteDrag.DragBackEffect.ScaleDestroy or SpriteDrag.DragBackEffect.FadeOutDestroy;
        Assert.Equal(tweened ? 1 : 0, ended);
    }

    [Fact]
    public void A_gliding_return_holds_the_drag_until_it_lands()
    {
        var (stage, drag, _, _) = Stage(d =>
        {
            d.releaseAutoBack = true;
            d.backEffect = SpriteDrag.DragBackEffect.TweenPosition;
            d.backDuring = 0.5f;
        });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(2, 0));
        stage.Up(Screen(2, 0));
        // This stops 0.2 seconds into a glide of 0.5, when the component has switched itself off
        // until the sprite lands.
        stage.game.Wait(0.2);
        Assert.False(drag.Enabled);
        var midway = drag.Transform.Position.x;
        // The tap hits the sprite in flight and must neither pick it up nor stop the glide.
        stage.game.Tap(Screen(midway, 0));
        stage.game.Wait(0.5);
        Assert.True(drag.Enabled);
        Assert.Equal(-4, drag.Transform.Position.x, 2);
    }

    [Fact]
    public void Losing_the_focus_mid_drag_lets_go_as_a_release_would()
    {
        var ends = 0;
        var (stage, drag, _, target) = Stage(d =>
        {
            d.sendHoverEvent = true;
            d.dropIgnoreBottom = false;
            d.releaseAutoBack = true;
            d.backEffect = SpriteDrag.DragBackEffect.TweenPosition;
            d.backDuring = 0.2f;
            d.OnEndDragAction += _ => ends++;
        });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(3, 0));
        // The finger is still down here, so the loss of focus alone has to end the drag, send the
        // drop and start the return.
        stage.game.Focus(false);
        Assert.False(drag.isDragging);
        Assert.Equal(1, ends);
        Assert.Contains("OnDrop", target.heard);
        stage.game.Focus(true);
        // The glide needs 0.2 seconds and gets 0.3 once the focus is back.
        stage.game.Wait(0.3);
        Assert.Equal(-4, drag.Transform.Position.x, 3);
        // The late release belongs to a drag that is already over, so the end must not be reported
        // a second time.
        stage.Up(Screen(3, 0));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_second_finger_freezes_the_drag()
    {
        var (stage, drag, _, _) = Stage(_ => { });
        using var _ = stage;
        stage.Down(Screen(-4, 0));
        stage.Slide(Screen(-4, 0), Screen(-3, 0));
        // Slide has rested for twenty frames by now, so the position has settled and can be
        // compared exactly later.
        var at = drag.Transform.Position;
        stage.Input.PointerDown(1, Screen(4, 4));
        stage.game.Frames();
        // The first finger moves 3 units while the second is down, and the sprite must not follow
        // at all.
        stage.Slide(Screen(-3, 0), Screen(0, 0));
        Assert.Equal(at, drag.Transform.Position);
        stage.Input.PointerUp(1, Screen(4, 4));
        stage.game.Frames();
        stage.Slide(Screen(0, 0), Screen(0, 1), rest: 60);
        // Lifting the second finger lets the same press carry on. The sprite was held near −3, so
        // any x beyond −1 shows that it follows the finger at 0 again.
        Assert.True(drag.Transform.Position.x > -1);
    }
}
