using Vorpuffs.Engine;

namespace MoreGame.UI;

/// <summary>One dot per page in a row, the current page's dot highlighted; tapping a dot turns its owner to that page.
/// The dots are built only once <see cref="isInit"/> is set and both pictures are given.</summary>
public class PageIndicator : Component
{
    /// <summary>A dot is its picture's size in art units times this, in canvas pixels.</summary>
    const float DotScale = 15;

    public Sprite? defaultState;
    public Sprite? selectedState;

    /// <summary>Dots are tappable.</summary>
    public bool interactive = true;

    /// <summary>Spacing between dots.</summary>
    public float space;

    public float m_PageItemWidth;
    public float m_PageItemHeight;

    /// <summary>What every dot is drawn through, when given.</summary>
    public Material? material;

    /// <summary>The highlighted dot.</summary>
    public int m_prevPage;

    public List<Image> children = [];
    IPage? m_IPage;

    public bool isInit;

    public IPage iPage
    {
        set => m_IPage = value;
    }

    public void Build(int count)
    {
        if (children.Count == count || !isInit || defaultState is null || selectedState is null) return;
        m_PageItemWidth = defaultState.Size.x * DotScale;
        m_PageItemHeight = defaultState.Size.y * DotScale;
        if (count < 1) return;
        var half = (m_PageItemWidth + space) * (count - 1) * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var fresh = i >= children.Count;
            var dot = fresh ? NewDot() : children[i];
            dot.Sprite = i == m_prevPage ? selectedState : defaultState;
            if (material is not null) dot.Material = material;
            var rect = dot.Rect;
            rect.SizeDelta = new Vec2(m_PageItemWidth, m_PageItemHeight);
            if (dot.Transform.Parent != Transform) dot.Transform.SetParent(Transform);
            dot.Object.Name = "PageItem";
            dot.Transform.LocalScale = Vec3.One;
            rect.AnchoredPosition = new Vec2((m_PageItemWidth + 5 * space) * i - half, 0);
            if (fresh) children.Add(dot);
        }
    }

    Image NewDot()
    {
        var o = new SceneObject("PageItem");
        o.Add(new UiRect());
        var image = o.Add(new Image());
        if (interactive) NUVAK.MODULE.EventTriggerListener.Get(o).OnClick += OnPageItemClick;
        return image;
    }

    /// <summary>Moves the highlight to a page's dot. A page without a dot (the dots not built, or fewer of them) has
    /// nothing to switch.</summary>
    public void ShowPage(int page)
    {
        if (page == m_prevPage) return;
        SetDot(m_prevPage, defaultState);
        SetDot(page, selectedState);
        m_prevPage = page;
    }

    void SetDot(int index, Sprite? sprite)
    {
        if (index >= 0 && index < Transform.ChildCount && Transform.GetChild(index).Object.Get<Image>() is { } dot) dot.Sprite = sprite;
    }

    public void OnPageItemClick(SceneObject dot, PointerEvent e)
    {
        if (m_IPage is null || Runtime.Current.Input.TouchCount > 1) return;
        m_IPage.ShowPage(dot.Transform.SiblingIndex);
    }
}
