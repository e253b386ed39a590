using System.Collections;
using NUVAK;
using NUVAK.MODULE;
using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>The more-games icon: a random promoted game's icon, changed every 600 frames, with rounded corners and
/// an optional "ad" corner mark. A tap (past the parental gate when the settings ask for one) opens the host's
/// more-games dialog and, once the server's list is in, reports the click. Without a list it shows the packaged icon.</summary>
public sealed class EmbededMoreGameScript : Component
{
    const string MarkName = "AdCornerMark";

    /// <summary>Takes over the next click of any icon once; its answer says whether the icon stays clickable.</summary>
    public static Func<Action<SceneObject, PointerEvent>, SceneObject, PointerEvent, bool>? takeOverIconClickOnce;

    /// <summary>The picture, under the icon and clipped by the rounded mask.</summary>
    public NUVAK.Container.WebImage? _rawImage;
    public Mask? _RoundScript;
    public bool isDragged;
    public bool isEmbedded;
    public MoreGameType MoreGameType = MoreGameType.moregame_butt_game_own;
    public bool IsShowAdCornerMark;
    public float CornerSizeScale = 0.3f;
    public AudioSource? mAudioSource;
    public Image? mMarker;
    public bool isClickable = true;
    public string mCurrentUrl = "";

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        // An icon placed without its picture gets one of its own, clipped to rounded corners.
        if (_rawImage is null)
        {
            var round = new SceneObject("Round");
            round.Add(UiRect.Filling());
            _RoundScript = round.Add(new Mask());
            var picture = new SceneObject("Picture");
            picture.Add(UiRect.Filling());
            _rawImage = picture.Add(new NUVAK.Container.WebImage { CatchesPointer = false, Radius = 0 });
            round.Transform.SetParent(Transform);
            picture.Transform.SetParent(round.Transform);
            yield return null;
        }
        // Pictures the icon downloads itself go into the module's cache too.
        if (PromoteManager.Instance is { } manager) _rawImage.cacheImageAction ??= manager.OnTextureFetched;
        SetGameIcon();
        NVNative.Instance.ReportMoreGameShow(MoreGameType.ToString());
        var relay = EventTriggerListener.Get(Object);
        relay.OnUp -= OnPointerUp;
        relay.OnUp += OnPointerUp;
        relay.OnBeginDragging -= OnBeginDrag;
        relay.OnBeginDragging += OnBeginDrag;
        if (IsShowAdCornerMark) SetCornerMark("ad", 15);
    }

    protected override void OnFrame()
    {
        var frame = Time.FrameCount;
        if (frame % 60 == 0) isClickable = true;
        if (frame % 600 == 0 && _rawImage is not null && PromoteManager.Instance is not null) SetGameIcon();
    }

    public void SetGameIcon()
    {
        if (PromoteManager.Instance is not { } manager) return;
        var m = manager.GetRandomIcon(true);
        if (_rawImage is not null)
        {
            // A listed game whose picture is not cached yet: the web image fetches it itself.
            if (m.icon is not null) _rawImage.Source = manager.PictureOf(m.icon);
            else if (PromoteLinks.IsWebAddress(m.iconUrl)) _rawImage.url = m.iconUrl;
        }
        if (IsShowAdCornerMark && m.markType == "ad") SetCornerMark("ad", 15);
        if (_RoundScript is not null) _RoundScript.CornerRadius = m.roundAngle;
        if (string.IsNullOrEmpty(m.link)) PromoteManager.Log("MoreGame Internal open default: " + mCurrentUrl);
        else
        {
            PromoteManager.Log("MoreGame Internal open: " + m.link);
            mCurrentUrl = m.link;
        }
    }

    public void SetCornerMark(string markType, float radius)
    {
        if (mMarker is null)
        {
            if (_rawImage is null)
            {
                PromoteManager.LogError("No find ad conrner mark resource!");
                return;
            }
            var mark = new SceneObject(MarkName);
            mark.Add(new UiRect { Pivot = Vec2.Zero });
            mMarker = mark.Add(new Image { CatchesPointer = false });
            mark.Add(new Mask { CornerRadius = radius });
            mark.Transform.SetParent(_rawImage.Transform);
            mark.Transform.LocalScale = Vec3.One;
            mark.Transform.LocalAngle = 0;
        }
        var name = PromoteManager.PackagedArt + markType + (I18N.isChinese ? "cn" : "");
        if (mMarker.Sprite?.Name != name) mMarker.Sprite = Resources.Load<Sprite>(name);
        if (mMarker.Sprite is not { } sprite || _rawImage?.Get<UiRect>() is not { } icon) return;
        var size = icon.Size;
        var rect = mMarker.Get<UiRect>()!;
        rect.AnchoredPosition = new Vec2(-size.x / 2, -size.y / 2);
        rect.SizeDelta = sprite.PixelSize * (size.x / sprite.PixelSize.x) * CornerSizeScale;
    }

    public void OnBeginDrag(SceneObject _, PointerEvent __) => isDragged = true;

    public void OnPointerUp(SceneObject obj, PointerEvent e)
    {
        if (isDragged)
        {
            isDragged = false;
            return;
        }
        if (takeOverIconClickOnce is { } hook)
        {
            takeOverIconClickOnce = null;
            isClickable = hook(OnPointerUp, obj, e);
            return;
        }
        if (!isClickable) return;
        PlayClickSound();
        if (SettingReader.DataAsset?.IsParentControlEnable == true)
        {
            var screen = Runtime.Current.Screen;
            var root = Transform;
            while (root.Parent is { } up) root = up;
            var canvas = root.Object.Get<Canvas>() ?? GetInParent<Canvas>();
            ParentControlManager.Show(screen.Width > screen.Height, passed =>
            {
                if (passed) OnMoreGameClicked();
            }, canvas);
        }
        else OnMoreGameClicked();
        isClickable = false;
    }

    public void OnMoreGameClicked()
    {
        NVNative.Instance.ShowMoreGameDialog("", "");
        if (PromoteManager.Instance?.IsEntryDataReady == true) NVNative.Instance.ReportMoreGameClick(MoreGameType.ToString());
    }

    public void PlayClickSound()
    {
        mAudioSource ??= Object.Get<AudioSource>() ?? Object.Add(new AudioSource());
        if (SoundBank.TryGet("button", out var clip)) mAudioSource.PlayOneShot(clip);
    }

    /// <summary>Icons whose whole rectangle the camera shows, apart from embedded ones.</summary>
    public static EmbededMoreGameScript[] GetAllVisibleScripts(Camera? camera = null) =>
        [.. Objects.FindAll<EmbededMoreGameScript>().Where(s => !s.isEmbedded && s.Get<UiRect>() is { } r && r.IsFullyVisibleFrom(camera ?? Camera.Main!))];

    public static MoreGameBigButton[] GetAllVisibleBigMoreGame(Camera? camera = null) =>
        [.. Objects.FindAll<MoreGameBigButton>().Where(b => b.Get<UiRect>() is { } r && r.IsFullyVisibleFrom(camera ?? Camera.Main!))];
}
