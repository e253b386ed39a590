/*
 * Runs a two-stage more-games screen and lays out its second page from the promotion manager's
 * data. OpenP1 shows the first button; a tap calls IsDataValid, which fills _banners and _tables,
 * and then OnClickMoreGame, whose SecondPage routine slides the page in and builds both lists.
 * CreateBanner and CreateTable only read those lists, so IsDataValid has to run before them.
 * Closing plays the way out and then calls mOnClickClose. Meanwhile OnFrame refits the panel when
 * the safe area changes and turns the banner pager.
 */
using System.Collections;
using MoreGame.UI;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>The older more-games screen: a first stage with one more-games button and a second page that slides up
/// with a pager of wide banners, turning every three seconds, above a table of games with an install button each. Its
/// page is kept inside the screen's safe area. Without page data the button opens its own link instead.</summary>
public sealed class PromoteUIScript : Component
{
    /// <summary>Safe areas of two long phones, for trying the layout in a scene editor; the running game never uses them.</summary>
    public enum SimDevice
    {
        None = 0,
        iPhoneX = 1,
        iPhoneXsMax = 2
    }

    /// <summary>
    /// Width over height: a page 810 wide gets banners 300 high.
    /// </summary>
    const float BannerAspect = 2.7f;
    const float RowHeight = 100;
    /// <summary>
    /// The anchored height the page slides up from when opening and back down to when closing.
    /// </summary>
    const float Below = -2000;
    const float TurnSeconds = 3;

    public static SimDevice Sim = SimDevice.iPhoneX;

    /// <summary>Portrait, then landscape, as fractions of the screen.</summary>
    public Rect[] NSA_iPhoneX = SafeAreas.IphoneX;
    public Rect[] NSA_iPhoneXsMax = SafeAreas.IphoneXsMax;

    public MoreGameButtonScript? mMoreGameButton;
    public SceneObject? P2, Mask;
    public UiRect? SafeArea, root, bannerRoot, tableRoot, bannerView;
    public Image? bgPanel;
    public Button? close;
    public AudioClip? closeSound, clickSound;
    public UiRect? Panel;
    public Rect LastSafeArea;
    public bool ConformX = true, ConformY = true;
    public float bannerHeight;
    public PageView? mPageView;
    public bool isChinese;
    public Template? mMoreGameButtonTemplate;
    public Action? mOnClickClose;
    /// <summary>
    /// Time since the banners last turned, advanced and reset in OnFrame.
    /// </summary>
    public float t;
    public List<DisplayModel> _banners = [], _tables = [];

    AudioSource? voice;
    /// <summary>
    /// True while Closing runs, so a second request to close does nothing.
    /// </summary>
    bool closing;

    static PromoteManager Manager => PromoteManager.Instance ?? throw new InvalidOperationException("no promotion manager");

    protected override void OnWake()
    {
        mMoreGameButtonTemplate = Resources.Load<Template>("MoreGameButton");
        var screen = Runtime.Current.Screen;
        // Landscape gives 0, portrait or square gives 1: 1920 by 1080 is 0, 1080 by 1920 is 1.
        if (Get<CanvasScaler>() is { } scaler) scaler.MatchHeight = screen.Width > screen.Height ? 0 : 1;
        bgPanel?.Object.SetActive(false);
        Mask?.SetActive(false);
        if (close is not null) close.Clicked += () => StartRoutine(Closing());
        // The panel is found by position, as the second child, and replaces any value set before;
        // reordering the children changes what is fitted to the safe area.
        Panel = Transform.ChildCount > 1 ? Transform.GetChild(1).Object.Get<UiRect>() : null;
        if (Panel is null)
        {
            Vorpuffs.Engine.Log.Error("Cannot apply safe area - no RectTransform found on " + Name);
            Enabled = false;
            Objects.Destroy(Object);
            // Leaving here keeps Refresh from reaching ApplySafeArea, which needs the panel.
            return;
        }
        Refresh();
    }

    protected override void OnFrame()
    {
        Refresh();
        if (t > TurnSeconds)
        {
            t = 0;
            if (mPageView is not null && mPageView.Content.Transform.ChildCount > 0)
                mPageView.GotoPage((mPageView.currentPage + 1) % (mPageView.totalPage + 1), true);
        }
        t += Time.Delta;
    }

    public void Refresh()
    {
        var area = GetSafeArea();
        // LastSafeArea starts as an empty rectangle, so the first real area is applied too; later
        // frames cost only the comparison.
        if (area != LastSafeArea) ApplySafeArea(area);
    }

    public Rect GetSafeArea() => Runtime.Current.Screen.SafeArea;

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        SafeAreas.Fit(Panel!, r, ConformX, ConformY, Panel!.Name);
    }

    /// <summary>Shows the first stage's button over the page's place; its tap opens the page when there is something
    /// to show, else the button's own link.</summary>
    public void OpenP1(bool isChinese, Func<DisplayModel?>? getIcon = null, Func<DisplayModel?>? getBanner = null, Func<DisplayModel?>? getTable = null)
    {
        if (mMoreGameButton is not null && mMoreGameButton.Object.ActiveSelf) return;
        this.isChinese = isChinese;
        if (mMoreGameButton is null)
        {
            if (mMoreGameButtonTemplate is null || P2 is null) return;
            var made = mMoreGameButtonTemplate.Build();
            made.SetActive(false);
            mMoreGameButton = made.Get<MoreGameButtonScript>();
            // The button goes beside P2, not inside it, because P2 is switched off below while the
            // button must stay visible.
            Objects.Spawn(made, P2.Transform.Parent);
        }
        if (mMoreGameButton is null) return;
        var button = mMoreGameButton.Show(mOnClickClose);
        var rect = button.Get<UiRect>()!;
        button.Transform.SetParent(P2!.Transform.Parent!);
        button.Transform.LocalScale = Vec3.One;
        // Anchors at opposite corners with no offset and no extra size make the button fill its
        // parent.
        rect.AnchorMin = Vec2.Zero;
        rect.AnchorMax = Vec2.One;
        rect.AnchoredPosition = Vec2.Zero;
        rect.SizeDelta = Vec2.Zero;
        button.Object.SetActive(true);
        // Assigned rather than added, so opening the stage again does not stack handlers. The data
        // is checked at the tap, so pictures cached since the button appeared count.
        button.OnClick = () =>
        {
            if (IsDataValid())
            {
                OnClickMoreGame(null);
                button.Hide();
            }
            else MoreGame.PromotionLinks.Open(button.DefaultURL);
        };
        P2.SetActive(false);
        bgPanel?.Object.SetActive(false);
    }

    public void OnClickMoreGame(Action? onClose)
    {
        // A null keeps the earlier callback, which is how the first stage's tap passes through
        // without losing it.
        if (onClose is not null) mOnClickClose = onClose;
        StartRoutine(SecondPage());
    }

    IEnumerator SecondPage()
    {
        Mask?.SetActive(true);
        P2?.SetActive(false);
        if (bgPanel is not null)
        {
            bgPanel.Object.SetActive(true);
            yield return Fade(bgPanel, 1);
        }
        if (P2?.Get<UiRect>() is { } page)
        {
            // Moved down before it is switched on, so the page does not show at its old place
            // first.
            page.AnchoredPosition = new Vec2(0, Below);
            P2.SetActive(true);
            yield return Slide(page, 0, Ease.OutCubic);
        }
        Mask?.SetActive(false);
        // Banners come first because CreateTable hangs the table at -bannerHeight, which
        // CreateBanner sets.
        CreateBanner();
        CreateTable();
        // The scrolled content is as tall as both parts: banners 300 high and four games make 300
        // + 400 = 700.
        if (root is not null && bannerRoot is not null && tableRoot is not null)
            root.SizeDelta = new Vec2(root.SizeDelta.x, bannerRoot.SizeDelta.y + tableRoot.SizeDelta.y);
        yield return null;
    }

    public void CloseAll()
    {
        mMoreGameButton?.Hide();
        // Closing runs even when the second page was never opened; it then skips the slide but
        // still calls mOnClickClose.
        StartRoutine(Closing());
    }

    /// <summary>Does nothing: the page has no interstitial of its own.</summary>
    public void OpenInterstitial() { }

    /// <summary>Whether there are banners with their pictures and games with their icons to show.</summary>
    public bool IsDataValid()
    {
        // Refills both lists on each call, dropping entries whose picture is not available yet;
        // one usable banner and one usable game are enough.
        _banners = [.. Manager.GetBanners().Where(b => b.banner is not null)];
        _tables = [.. Manager.GetTables().Where(m => m.icon is not null)];
        return _banners.Count > 0 && _tables.Count > 0;
    }

    public void CreateBanner()
    {
        if (Resources.Load<Template>("BannerItem") is not { } template || P2?.Get<UiRect>() is not { } page || bannerRoot is null) return;
        var w = page.Size.x;
        bannerHeight = w / BannerAspect;
        // The strip holds the banners side by side: three on a page 810 wide make 2430, starting
        // at 0, 810 and 1620.
        bannerRoot.SizeDelta = new Vec2(w * _banners.Count, bannerHeight);
        if (bannerView is not null)
        {
            bannerView.SizeDelta = new Vec2(bannerView.SizeDelta.x, bannerHeight);
            // The pager is first found here, so OnFrame has nothing to turn until the banners have
            // been built.
            mPageView = bannerView.Get<PageView>();
        }
        ClearChildren(bannerRoot);
        for (var i = 0; i < _banners.Count; i++)
        {
            var item = Objects.Spawn(template, bannerRoot.Transform);
            item.Transform.LocalScale = Vec3.One;
            item.Get<BannerItemScript>()?.Setup(_banners[i], i);
            var rect = item.Get<UiRect>()!;
            rect.SizeDelta = new Vec2(w, bannerHeight);
            rect.AnchoredPosition = new Vec2(w * i, 0);
        }
        // One dot per banner now, not at the next layout pass.
        mPageView?.Init();
    }

    public void CreateTable()
    {
        // If the template, the page or the table root is missing, the rows already there are left
        // as they are.
        if (Resources.Load<Template>("TableItem") is not { } template || P2?.Get<UiRect>() is not { } page || tableRoot is null) return;
        var w = page.Size.x;
        tableRoot.SizeDelta = new Vec2(w, RowHeight * _tables.Count);
        tableRoot.AnchoredPosition = new Vec2(0, -bannerHeight);
        ClearChildren(tableRoot);
        for (var i = 0; i < _tables.Count; i++)
        {
            var row = Objects.Spawn(template, tableRoot.Transform);
            row.Transform.LocalScale = Vec3.One;
            row.Get<TableItemScript>()?.Setup(_tables[i], i);
            var rect = row.Get<UiRect>()!;
            rect.SizeDelta = new Vec2(w, RowHeight);
            // Rows go downward from the table's top: the third, index 2, sits at -200.
            rect.AnchoredPosition = new Vec2(0, -RowHeight * i);
        }
    }

    static void ClearChildren(UiRect parent)
    {
        // Detached at once, so the pager counts only the new pages.
        for (var i = parent.Transform.ChildCount - 1; i >= 0; i--)
        {
            // Going from the last child to the first keeps the remaining indexes valid as children
            // are detached.
            var child = parent.Transform.GetChild(i).Object;
            child.Transform.SetParent(null);
            Objects.Destroy(child);
        }
    }

    IEnumerator Closing()
    {
        if (closing) yield break;
        closing = true;
        voice ??= Object.Get<AudioSource>() ?? Object.Add(new AudioSource());
        if (closeSound is not null) voice.PlayOneShot(closeSound);
        Mask?.SetActive(true);
        // A page that is not showing has nothing to slide, so closing from the first stage goes
        // straight on.
        if (P2?.Get<UiRect>() is { } page && P2.ActiveSelf) yield return Slide(page, Below, Ease.InCubic);
        P2?.SetActive(false);
        if (bgPanel is not null) yield return Fade(bgPanel, 0);
        bgPanel?.Object.SetActive(false);
        Mask?.SetActive(false);
        // Called once the page and background are hidden. The callback is kept, so a later close
        // calls it again unless it is replaced.
        mOnClickClose?.Invoke();
        Resources.UnloadUnusedAssets();
        closing = false;
    }

    static Tween Fade(Image image, float alpha)
    {
        // Starts from the present alpha, so a half-faded image goes on from where it is; red,
        // green and blue stay as read here.
        var c = image.Color;
        return Tweens.Value(c.a, alpha, 0.4f, a => image.Color = new Color(c.r, c.g, c.b, a));
    }

    /// <summary>
    /// Moves only the height, from wherever the page stands now; x is read again at each step and
    /// kept.
    /// </summary>
    static Tween Slide(UiRect rect, float y, Ease ease) =>
        Tweens.Value(rect.AnchoredPosition.y, y, 0.5f, v => rect.AnchoredPosition = new Vec2(rect.AnchoredPosition.x, v)).SetEase(ease);
}
