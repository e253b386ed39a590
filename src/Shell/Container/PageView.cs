using Vorpuffs.Engine;

namespace MoreGame.UI;

/// <summary>A scroll view whose content's children are pages: a quick swipe or a drag past half the view turns exactly
/// one page, and the content then eases onto it. Between drags it neither flings nor springs; it only eases.</summary>
public class PageView : ScrollView, IPage, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>A swipe quicker than this, in real seconds, and longer than <see cref="FlickDistance"/> turns a page
    /// whatever the content did.</summary>
    const float FlickTime = 0.2f;

    /// <summary>Screen pixels along the scroll axis between press and release.</summary>
    const float FlickDistance = 50;

    float m_dragTime;
    bool m_drag;
    Vec2 m_end;
    int m_currentPage;
    bool _enableUpdate;
    Vec2 m_contentPos;
    PointerEvent? m_dragEventData;
    bool m_isIn;

    /// <summary>The dots, when the scene gives some.</summary>
    public PageIndicator? pageIndicator;

    /// <summary>The share of the remaining distance the content covers each frame as it eases onto a page.</summary>
    public float pageDamp = 0.2f;

    /// <summary>Whether the drag goes on once the pointer has left the view.</summary>
    public bool dragEnableOutSide = true;

    /// <summary>Set the view up (pivot, dots) after each layout pass.</summary>
    public bool autoInit = true;

    /// <summary>Raised when the content has arrived on a page.</summary>
    public event Action? onScrollOver;

    /// <summary>Raised with the new page when the current page changes.</summary>
    public event Action<int>? onPageChange;

    /// <summary>The index of the last page.</summary>
    public int totalPage => Content.Transform.ChildCount - 1;

    public int currentPage => m_currentPage;

    public bool HasNextPage => m_currentPage < totalPage;
    public bool HasPrevPage => m_currentPage > 0;

    /// <summary>Whether the content is on its way to a page.</summary>
    public bool IsEasing => _enableUpdate;

    public void ShowPage(int index) => GotoPage(index, true);

    public void NextPage()
    {
        if (m_currentPage < totalPage) GotoPage(m_currentPage + 1, true);
    }

    public void PrevPage()
    {
        if (m_currentPage > 0) GotoPage(m_currentPage - 1, true);
    }

    /// <summary>Makes a page the current one and eases the content there, or puts it there at once.</summary>
    public void GotoPage(int index, bool anim)
    {
        m_drag = false;
        if (index == m_currentPage) return;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, totalPage);
        m_currentPage = index;
        m_end = -Content.Transform.GetChild(index).Object.Get<UiRect>()!.AnchoredPosition;
        _enableUpdate = true;
        onPageChange?.Invoke(index);
        pageIndicator?.ShowPage(index);
        if (anim) return;
        _enableUpdate = false;
        Content.AnchoredPosition = m_end;
    }

    /// <summary>Pins the content at its leading edge so each page's position is where the content must go to show it,
    /// and builds one dot per page.</summary>
    public PageView Init(int page = 0)
    {
        if (Content.Transform.ChildCount == 0) return this;
        if (Horizontal) Content.Pivot = new Vec2(0, 0.5f);
        else if (Vertical) Content.Pivot = new Vec2(0.5f, 1);
        if (pageIndicator is { } dots)
        {
            dots.iPage = this;
            dots.Build(totalPage + 1);
        }
        return this;
    }

    protected override void OnLayoutRebuilt()
    {
        base.OnLayoutRebuilt();
        if (autoInit) Init();
    }

    /// <summary>The wheel turns no pages.</summary>
    public override void OnScroll(PointerEvent e) { }

    bool Touchable => Get<Graphic>() is { CatchesPointer: true };

    static bool SeveralFingers => Runtime.Current.Input.TouchCount > 1;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (SeveralFingers || !Touchable) return;
        m_drag = _enableUpdate = m_isIn = true;
        m_contentPos = Content.AnchoredPosition;
        m_dragTime = Time.RealSinceStart;
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (SeveralFingers || (!dragEnableOutSide && !m_isIn)) return;
        m_dragEventData = e;
        if (Touchable) base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!Touchable || !m_drag) return;
        m_drag = false;
        base.OnEndDrag(e);
        var moved = e.Position - e.PressPosition;
        var quick = Time.RealSinceStart - m_dragTime < FlickTime;
        var shifted = Content.AnchoredPosition - m_contentPos;
        var half = ViewSizeDelta / 2;
        if (Horizontal)
        {
            if (quick && MathF.Abs(moved.x) > FlickDistance)
            {
                if (moved.x >= 0.5f) PrevPage();
                else if (moved.x <= -0.5f) NextPage();
            }
            else if (shifted.x > half.x) PrevPage();
            else if (shifted.x < -half.x) NextPage();
        }
        else if (Vertical)
        {
            if (quick && MathF.Abs(moved.y) > FlickDistance)
            {
                if (moved.y >= 0.5f) NextPage();
                else if (moved.y <= -0.5f) PrevPage();
            }
            else if (shifted.y > half.y) NextPage();
            else if (shifted.y < -half.y) PrevPage();
        }
    }

    public void OnPointerUp(PointerEvent e) => OnEndDrag(e);

    public void OnPointerExit(PointerEvent e) => m_isIn = false;

    protected override void OnFocus(bool focused)
    {
        if (focused) return;
        m_isIn = false;
        if (m_dragEventData is { } e) OnEndDrag(e);
    }

    protected override void OnLateFrame()
    {
        if (m_drag)
        {
            base.OnLateFrame();
            return;
        }
        if (!_enableUpdate || (!Horizontal && !Vertical)) return;
        var at = Content.AnchoredPosition;
        var left = Horizontal ? MathF.Abs(at.x - m_end.x) : MathF.Abs(at.y - m_end.y);
        if (left > 1)
        {
            Content.AnchoredPosition = Vec2.Lerp(at, m_end, pageDamp);
            return;
        }
        Content.AnchoredPosition = m_end;
        _enableUpdate = false;
        onScrollOver?.Invoke();
    }
}
