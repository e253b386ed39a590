/*
 * Presents the result of a visit. Init fits the chef's skeleton, animations and skin, and comes
 * before Show so that the chef has something to play; Show then lays out either the win or the
 * loss and grows the popup over a darkening fade. Hide reverses this and switches the popup, the
 * fade and the chef's camera off when its tweens end. The home and replay events hand their
 * listeners straight to the buttons.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The popup at the end of a visit: the chef, drawn by a camera of its own, cheering over the coins earned,
/// or sighing beside a Replay button.</summary>
public sealed class FoodEndGamePopup : Component
{
    /// <summary>
    /// Used as a duration in seconds, so a larger value makes the popup slower.
    /// </summary>
    public const float AnimationsSpeed = 0.8f;

    public Image? fade;
    public Label? txtCoins;
    public SceneObject? winLabel, loseLabel;
    public Image? rays;
    public SkeletonAnimator? skeleton;
    public Camera? skeletonCamera;
    public Graphic? animalImage;
    public Button? btnReplay, btnHome;

    AnimalAnimationsList? animations;
    SkeletonAnimationsController? controller;

    public event Action? OnHomeClick
    {
        add
        {
            // The listener goes onto the button itself; if btnHome is null at that moment it is
            // dropped, so the button has to be set before anyone subscribes.
            if (btnHome is not null) btnHome.Clicked += value;
        }
        remove
        {
            if (btnHome is not null) btnHome.Clicked -= value;
        }
    }

    public event Action? OnReplayClick
    {
        add
        {
            if (btnReplay is not null) btnReplay.Clicked += value;
        }
        remove
        {
            if (btnReplay is not null) btnReplay.Clicked -= value;
        }
    }

    protected override void OnEnabled()
    {
        if (btnHome is not null) btnHome.Clicked += HomeSound;
    }

    protected override void OnDisabled()
    {
        if (btnHome is not null) btnHome.Clicked -= HomeSound;
    }

    static void HomeSound() => SoundController.instance?.PlaySound(Sounds.ButtonClick);

    public void Init(Skin? skin, SkeletonData rig, AnimalAnimationsList list)
    {
        animations = list;
        if (skeleton is null) return;
        // A new skeleton is built just when the rig differs, and before list.Init, so that the
        // controller is made for the animator with its final skeleton.
        if (skeleton.Skeleton.Data != rig) skeleton.Use(new Skeleton(rig));
        controller = list.Init(skeleton);
        if (skin is not null) skeleton.Skeleton.Skin = skin;
        // Done after the skin is set, so that the slots take their attachments from the new one.
        skeleton.Skeleton.SetSlotsToSetupPose();
    }

    public void Show(bool win, int coins)
    {
        if (skeletonCamera is not null) skeletonCamera.Enabled = true;
        btnReplay?.Object.SetActive(!win);
        var t = Transform;
        t.LocalScale = Vec3.Zero;
        Object.SetActive(true);
        // Stops a Hide still shrinking the popup, which would work against the growth below.
        Tweens.Kill(Object);
        t.ScaleTo(0.9f, AnimationsSpeed).SetEase(Ease.OutQuart);
        if (fade is not null)
        {
            fade.Object.SetActive(true);
            fade.Color = fade.Color.WithAlpha(0);
            Tweens.Kill(fade.Object);
            Tweens.Value(0, 0.6f, AnimationsSpeed, a => fade.Color = fade.Color.WithAlpha(a)).SetEase(Ease.OutQuart).SetTarget(fade.Object);
        }
        if (rays is not null) Tweens.Kill(rays.Object);
        // Without Init the standard set is used, though the null controller then plays nothing.
        var data = animations?.animationsData ?? AnimalAnimationsData.Standard;
        if (win)
        {
            if (txtCoins is not null) txtCoins.Text = $"<sprite=0> {coins}";
            controller?.PlayAnimation(data.wave.RefAni, 0, true, 0);
            controller?.PlayAnimation(data.happy.RefAni, 1, true, 0);
            if (rays is not null && animalImage is not null)
            {
                var r = rays.Transform;
                // Centres the rays on the chef's picture but keeps their own z, and with it their
                // depth.
                r.LocalPosition = animalImage.Transform.LocalPosition.WithZ(r.LocalPosition.z);
                var alpha = rays.Color.a;
                r.RotateTo(r.LocalAngle - 360, 30).SetEase(Ease.Linear).SetLoops(-1);
                r.ScaleTo(0.9f, 1).SetLoops(-1, LoopKind.Yoyo);
                Tweens.Value(alpha, alpha * 0.9f, 1, a => rays.Color = rays.Color.WithAlpha(a)).SetLoops(-1, LoopKind.Yoyo).SetTarget(rays.Object);
            }
        }
        else
        {
            controller?.PlayAnimation(data.whoops, true);
            if (animalImage is not null) animalImage.Rect.AnchoredPosition = new Vec2(50, animalImage.Rect.AnchoredPosition.y);
        }
        txtCoins?.Object.SetActive(win);
        rays?.Object.SetActive(win);
        winLabel?.SetActive(win);
        loseLabel?.SetActive(!win);
    }

    public void Hide()
    {
        Tweens.Kill(Object);
        if (rays is not null) Tweens.Kill(rays.Object);
        if (fade is not null)
        {
            Tweens.Kill(fade.Object);
            // Starts from the present alpha, so hiding during the opening makes no jump.
            Tweens.Value(fade.Color.a, 0, AnimationsSpeed, a => fade.Color = fade.Color.WithAlpha(a)).SetEase(Ease.OutQuart).SetTarget(fade.Object)
                .OnComplete(() => fade.Object.SetActive(false));
        }
        Transform.ScaleTo(0, AnimationsSpeed).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            Object.SetActive(false);
            // The camera is left on until now, so that the chef stays visible while the popup
            // shrinks.
            if (skeletonCamera is not null) skeletonCamera.Enabled = false;
        });
    }
}
