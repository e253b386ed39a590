/*
 * Each frame polls one finger and turns it into coloured marks or a bucket fill in the layer of
 * the region it pressed. Choosing a picture leads to OpenPicture at once or after a reward video,
 * and that hands the canvas, size and path to the save component. A press must aim the draw camera
 * through SetupCamera before DrawUpdate lays marks, because marks land in whichever layer the
 * camera targets. The tool buttons only set flags and the loop sound that the next frame reads.
 * Once goBack is set, frames stop drawing and fade to black until the room scene loads.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The colouring game: a page of pictures, then the open picture with its palette and tools. A press picks
/// the region under the finger; the brush and the eraser leave marks that the draw camera paints into that region's
/// colour layer, so a stroke never leaves the region it began in; the bucket fills the region at once.</summary>
public sealed class ColoringController : Component
{
    static readonly GameStatic<ColoringController> live = new();

    public static ColoringController? instance => live.Value;

    public Camera? gameCamera;
    public Camera? drawCamera;
    public Template? drawRectTemplate, drawCircleTemplate;
    /// <summary>Brush width in picture pixels.</summary>
    public float drawSize = 36;
    public int drawTextureSize = 128;
    public Vec2 lastDrawPos;
    public bool wasDrawing;
    public SceneObject? uiGame, uiSelection;
    /// <summary>
    /// Buttons, locks, camera sizes, pictures and canvases are all looked up by the same picture
    /// number, so these arrays have to stay in step.
    /// </summary>
    public Button[] pictureButtons = [];
    public bool[] pictureLocks = [];
    public Color drawColor = Color.White;
    public Color[] colorsList = [];
    public float[] pictureCamSizes = [];
    public ColoringSave? save;
    public Transform? colors;
    public Template? colorTemplate;
    public SceneObject? goBrush, goBucket, goEraser;
    public Button? btnBrush, btnBucket, btnEraser;
    public bool isBucket, isEraser;
    public Transform? paletteMark;
    public bool goBack;
    /// <summary>
    /// Opacity of the black cover: 1 hides the game, 0 switches the cover off. It starts at 1 so
    /// the scene opens from black.
    /// </summary>
    public float fade = 1;
    public Image? imgFade;
    public SceneObject[] pictures = [];
    public Transform[] pictureCanvases = [];
    public int pictureIndex;
    /// <summary>
    /// The picture a reward video was started for; WatchAd needs it because pictureIndex changes
    /// only when a picture opens.
    /// </summary>
    public int adPictureIndex;
    public bool watchingAd;
    public bool skipSound = true;
    public string getFreeKey = "WfuMqcjHxystjl_";
    public AudioSource? coloringSounds;
    public Sounds currentSound = Sounds.DrawLoop;
    public bool isGamePlay;
    public Collider2D? drawAreaCollider;
    public SceneObject?[] starIcons = [];
    public CollectableStarButton? starButton;

    /// <summary>The part the draw camera is aimed at.</summary>
    public ColoringPart? AimedPart { get; private set; }

    // Marks still waiting to be painted; a press on another part takes them away, so they never reach its layer.
    readonly List<SceneObject> marks = [];
    /// <summary>
    /// Set once the room scene has been asked for, so later frames do not ask again.
    /// </summary>
    bool leaving;

    protected override void OnWake()
    {
        live.Value = this;
        watchingAd = false;
        isGamePlay = false;
        if (imgFade is not null) imgFade.Color = Color.Black;
    }

    protected override void OnEnabled()
    {
        if (starButton is not null) starButton.OnClick += CollectStar;
    }

    protected override void OnDisabled()
    {
        if (starButton is not null) starButton.OnClick -= CollectStar;
        StopDrawSound();
    }

    protected override void OnDestroyed()
    {
        // Cleared only if it still points here, so a controller that has registered since is not
        // wiped out.
        if (live.Value == this) live.Value = null;
    }

    protected override void OnStart()
    {
        MusicController.instance?.PlayDrawingSoundtrack();
        // Runs while skipSound is still true, so choosing the starting tool makes no click; every
        // later choice does.
        Brush();
        skipSound = false;
        for (var i = 0; i < colorsList.Length; i++)
        {
            if (colorTemplate is null || colors is null) break;
            var pot = Objects.Spawn(colorTemplate, colors).Get<ColoringPalette>()!;
            // The pot's own OnStart reads both values, to tint itself and to see whether it is the
            // one that starts chosen, so they must be set before that runs.
            pot.index = i;
            pot.color = colorsList[i];
        }
        var native = NVNative.Instance;
        for (var i = 0; i < pictureButtons.Length; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each handler
            // would pass the final count instead of its own picture.
            var picture = i;
            pictureButtons[i].Clicked += () => PictureClick(picture);
            // Pictures 0 and 1 skip the stored lock and the reward check, and keep whatever
            // pictureLocks already holds for them.
            if (i < 2) continue;
            pictureLocks[i] = PlayerDataManager.Instance.GetPictureLock(i);
            // Comes after the stored lock is read, so a reward earned earlier in this run
            // overrides it.
            if (native.IsRewardItemUnlocked(getFreeKey + i)) PictureUnlock(i);
            if (!pictureLocks[i]) LockBadge(i)?.SetActive(false);
        }
        foreach (var star in PlayerDataManager.Instance.AvailableDrawingStars)
            if (star >= 0 && star < starIcons.Length) starIcons[star]?.SetActive(true);
    }

    /// <summary>
    /// The badge is the button's third child; a button with fewer children has none, and callers
    /// then do nothing.
    /// </summary>
    SceneObject? LockBadge(int picture)
    {
        var t = pictureButtons[picture].Transform;
        return t.ChildCount > 2 ? t.GetChild(2).Object : null;
    }

    // Pictures

    public void PictureClick(int i)
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        if (!pictureLocks[i])
        {
            OpenPicture(i);
            return;
        }
        var key = getFreeKey + i;
        // On the test channel a locked picture is marked as rewarded and opened without a video.
        if (Common.CHANNEL_TEST)
        {
            NVNative.Instance.SetRewardItemUnlocked(key, true);
            PictureUnlock(i);
            OpenPicture(i);
        }
        else if (!Common.IsGetFreeRewardVideoReady()) GlobalMessage.Instance?.Show("");
        else
        {
            // The result does not come back from this call: watchingAd makes OnFrame poll for it
            // in WatchAd, which opens the picture on success.
            NVNative.Instance.ShowRewardedVideo(key, false);
            adPictureIndex = i;
            watchingAd = true;
        }
    }

    /// <summary>Unlocks for this visit; the host's reward mark unlocks it again on later visits in the same run.</summary>
    public void PictureUnlock(int i)
    {
        pictureLocks[i] = false;
        LockBadge(i)?.SetActive(false);
    }

    public void OpenPicture(int i)
    {
        NVNative.Instance.HideBanner();
        starButton?.Object.SetActive(PlayerDataManager.Instance.AvailableDrawingStars.Contains(i));
        pictureIndex = i;
        uiGame?.SetActive(true);
        uiSelection?.SetActive(false);
        pictures[i].SetActive(true);
        drawAreaCollider = pictures[i].Get<PictureDrawArea>()?.drawAreaCollider;
        if (save is not null)
        {
            // The canvas and both sizes must be in place before CameraSetup, which places the save
            // camera and sizes its render texture from them.
            save.drawCanvas = pictureCanvases[i];
            var page = pictureCanvases[i].Object.Get<ColoringPart>()?.texture;
            save.imageWidth = (int)(page?.PixelSize.x ?? 0);
            save.imageHeight = (int)(page?.PixelSize.y ?? 0);
            save.imageName = "Picture" + i;
            save.path = Painting.PicturePath(i);
            save.CameraSetup();
        }
        if (gameCamera is not null) gameCamera.OrthographicSize = pictureCamSizes[i];
        // From here on DrawUpdate may run; until a picture is open, touches on the page lay no
        // marks.
        isGamePlay = true;
    }

    // Tools

    public void Brush()
    {
        if (!skipSound) SoundController.instance?.PlaySound(Sounds.ButtonClick);
        isBucket = false;
        isEraser = false;
        ShowTool(goBrush, btnBrush);
        currentSound = Sounds.DrawLoop;
    }

    public void Bucket()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        isBucket = true;
        isEraser = false;
        ShowTool(goBucket, btnBucket);
    }

    public void Eraser()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        isEraser = true;
        isBucket = false;
        ShowTool(goEraser, btnEraser);
        currentSound = Sounds.EraseLoop;
    }

    /// <summary>
    /// Switches on the chosen tool's marker alone and disables its button, so the tool in use
    /// cannot be pressed again.
    /// </summary>
    void ShowTool(SceneObject? marker, Button? button)
    {
        goBrush?.SetActive(marker == goBrush);
        goBucket?.SetActive(marker == goBucket);
        goEraser?.SetActive(marker == goEraser);
        foreach (var b in new[] { btnBrush, btnBucket, btnEraser })
            if (b is not null) b.Interactable = b != button;
    }

    public void MarkPalette(ColoringPalette pot)
    {
        if (paletteMark is null) return;
        // Parent first, then position: zero is meant relative to the new pot.
        paletteMark.SetParent(pot.Transform);
        paletteMark.LocalPosition = Vec3.Zero;
    }

    public void Clear()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        var picture = pictures[pictureIndex].Transform;
        // The regions sit under the picture's third child; with fewer children there is nothing to
        // clear.
        if (picture.ChildCount < 3) return;
        foreach (var part in picture.GetChild(2).Object.GetAllInChildren<ColoringPart>())
        {
            // Aiming at another region drops the marks still waiting, so they are not painted onto
            // a layer just made white.
            SetupCamera(part);
            part.rt?.Clear(Color.White);
        }
    }

    // Leaving

    public void Done()
    {
        // Only raises a flag: the PNG is written when the save camera is next about to render. The
        // fade that Back starts, about two thirds of a second, gives it frames to do so before the
        // scene changes.
        save?.Save();
        World.newPainting = pictureIndex;
        Back();
    }

    /// <summary>The picture page's back button: no picture is open there, so none is kept and the room is told of
    /// none.</summary>
    public void BackSelection()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        goBack = true;
    }

    public void Back()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        goBack = true;
    }

    public void CollectStar()
    {
        var stars = PlayerDataManager.Instance.AvailableDrawingStars.ToList();
        stars.Remove(pictureIndex);
        PlayerDataManager.Instance.AvailableDrawingStars = stars;
    }

    // Each frame

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (watchingAd) WatchAd();
        if (!goBack)
        {
            var input = Runtime.Current.Input;
            if (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu)) goBack = true;
            // Falls by 2 a second, so the cover clears in half a second.
            if (fade > 0) fade = MathF.Max(0, fade - 2 * dt);
            SetFade();
            var finger = PrimaryFinger(input);
            if (finger is { phase: TouchPhase.Began } press && gameCamera is not null)
            {
                var p = gameCamera.ScreenToWorld(press.position).XY;
                if (Physics2D.Raycast(p, Vec2.Zero, out var hit, 20) && hit.Collider.Object.Get<ColoringPart>() is { } part)
                {
                    // Aimed on the press only, so a finger that slides over a neighbouring region
                    // goes on painting the first. A press that hits no region leaves the aim as it
                    // was.
                    SetupCamera(part);
                    if (isBucket)
                    {
                        // Colours the whole layer; the renderer shows it only inside the region's
                        // shape, so no outline has to be traced.
                        part.rt?.Clear(drawColor);
                        SoundController.instance?.PlaySound(Sounds.PaintBucket);
                    }
                }
            }
            // The finger's last move, made in the frame it lifts, is painted too before the stroke ends.
            if (finger is { phase: not TouchPhase.Canceled } f && !isBucket && isGamePlay) DrawUpdate(f.position);
            // A missing finger fails the pattern too and ends the stroke. This must follow
            // DrawUpdate, which sets wasDrawing again for the last move.
            if (finger is not { IsOver: false } || isBucket)
            {
                wasDrawing = false;
                StopDrawSound();
            }
            return;
        }
        if (GlobalMessage.IsActive) GlobalMessage.Instance?.Hide();
        StopDrawSound();
        fade = MathF.Min(1, fade + 1.5f * dt);
        imgFade?.Object.SetActive(true);
        SetFade();
        // Fade stays at 1 while frames go on, so without the flag the scene would be loaded again
        // on each of them.
        if (fade >= 1 && !leaving)
        {
            leaving = true;
            Runtime.Current.Scenes.Load((int)Scenes.Game);
        }
    }

    void SetFade()
    {
        if (imgFade is null) return;
        imgFade.Color = Color.Black.WithAlpha(fade);
        imgFade.Object.SetActive(fade > 0);
    }

    void WatchAd()
    {
        if (Zumilo.Instance is not { } bridge) return;
        // Success is the bridge reporting the very key that was asked for; any value but that or
        // the failure mark means keep waiting. The key is emptied afterwards so the same result is
        // not taken twice.
        if (bridge.currentGetFreeKey == getFreeKey + adPictureIndex)
        {
            PictureUnlock(adPictureIndex);
            OpenPicture(adPictureIndex);
            watchingAd = false;
            bridge.currentGetFreeKey = "";
        }
        else if (bridge.currentGetFreeKey == bridge.getFreeFailed)
        {
            watchingAd = false;
            bridge.currentGetFreeKey = "";
        }
    }

    static Touch? PrimaryFinger(InputState input)
    {
        // Only finger 0 draws; further fingers are ignored.
        foreach (var t in input.Touches)
            if (t.fingerId == 0) return t;
        return null;
    }

    /// <summary>Aims the draw camera at the part: it frames the part's picture exactly and paints into its layer.</summary>
    public void SetupCamera(ColoringPart part)
    {
        if (drawCamera is null || part.texture is null) return;
        if (part != AimedPart)
        {
            // Marks live for a moment after they are laid, and once the target changes the camera
            // would paint them into the new region's layer.
            foreach (var mark in marks)
                if (mark.Alive()) mark.SetActive(false);
            marks.Clear();
        }
        AimedPart = part;
        var at = part.Transform.Position;
        drawCamera.Transform.Position = new Vec3(at.x, at.y, at.z - 10);
        drawCamera.Target = part.rt;
        // Half the picture's height in units, at 100 pixels a unit: a picture 512 pixels high
        // gives 2.56.
        drawCamera.OrthographicSize = part.texture.PixelSize.y / 100f / 2;
        // Until a part is aimed at there is nowhere to paint: the camera waits switched off.
        drawCamera.Object.SetActive(true);
    }

    void DrawUpdate(Vec2 screen)
    {
        if (gameCamera is null) return;
        var p = gameCamera.ScreenToWorld(screen).XY;
        var distance = (p - lastDrawPos).Length;
        // The move in picture pixels, at 100 a unit.
        var step = distance * 100;
        var colour = isEraser ? Color.White : drawColor;
        // A move of a pixel or less lays nothing and keeps lastDrawPos, so slow movement adds up
        // until it passes the limit. The sound rests meanwhile.
        if (step <= 1)
        {
            StopDrawSound();
            return;
        }
        // A new stroke starts at the finger, not at the end of the previous one.
        if (!wasDrawing) lastDrawPos = p;
        if (drawAreaCollider is not null && Array.IndexOf(Physics2D.OverlapPointAll(p), drawAreaCollider) >= 0)
            coloringSounds ??= SoundController.instance?.PlayLoopSound(currentSound, false, 0, 0.1f);
        else StopDrawSound();
        // Faster strokes sound higher: a move of 50 pixels in a frame gives a pitch of 1.5.
        if (coloringSounds is not null) coloringSounds.Pitch = step / 100 + 1;

        // Scale that brings a mark drawTextureSize pixels wide to the brush width: 36 / 128 is
        // about 0.28.
        var size = drawSize / drawTextureSize;
        if (drawCircleTemplate is not null)
        {
            var dot = Objects.Spawn(drawCircleTemplate, new Vec3(p.x, p.y, 0));
            dot.Transform.LocalScale = new Vec3(size, size, 1);
            Paint(dot, colour);
        }
        if (wasDrawing && drawRectTemplate is not null)
        {
            // The bar joins the last point to this one, so a fast finger leaves a line and not
            // separate dots. A move of 0.64 units is 64 pixels, hence a length scale of 0.5 at
            // 128. It is placed at the last point and turned toward the new one.
            var length = (p - lastDrawPos).Length;
            var bar = Objects.Spawn(drawRectTemplate, new Vec3(lastDrawPos.x, lastDrawPos.y, 0));
            bar.Transform.LocalScale = new Vec3(length * 100 / drawTextureSize, size, 1);
            bar.Transform.LocalAngle = MathF.Atan2(p.y - lastDrawPos.y, p.x - lastDrawPos.x) * Maths.Rad2Deg;
            Paint(bar, colour);
        }
        lastDrawPos = p;
        wasDrawing = true;
    }

    void Paint(SceneObject mark, Color colour)
    {
        if (mark.Get<SpriteRenderer>() is { } sprite) sprite.Tint = colour;
        // Marks already destroyed are dropped here, which keeps the list down to those still
        // waiting.
        marks.RemoveAll(static m => !m.Alive());
        marks.Add(mark);
        // The mark has to outlast the draw camera's next render; after that its paint is in the
        // layer and the object is not needed.
        Objects.Destroy(mark, 0.1f);
    }

    void StopDrawSound()
    {
        if (coloringSounds is null) return;
        coloringSounds.Stop();
        SoundController.instance?.StopLoopSound(coloringSounds);
        // Null lets DrawUpdate start a fresh loop, which then picks up the current tool's sound.
        // It also makes repeated calls harmless.
        coloringSounds = null;
    }
}
