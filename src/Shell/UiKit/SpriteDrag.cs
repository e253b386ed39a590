using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Drag and drop for sprites in the world: a press on the object's 2D collider picks it up, it follows the
/// finger with a catch-up that firms as the drag goes on, grows, tilts and rises to a drag sorting layer, tells what it
/// hovers over and where it is dropped by named messages, and on release stays or goes back with an effect.</summary>
public sealed class SpriteDrag : Component
{
    public enum DragBackEffect
    {
        None = 0,
        Immediately = 1,
        TweenPosition = 2,
        TweenScale = 3,
        ScaleDestroy = 4,
        FadeOutDestroy = 5,
        Destroy = 6
    }

    public enum TriggerType
    {
        Point = 0,
        Circle = 1,
        Range = 2
    }

    public delegate bool DragValidCheck();

    /// <summary>What moves; this object when left empty.</summary>
    public Transform? dragTarget;
    public Camera? rayCastCamera;
    public int dragRayCastMask = Physics2D.AllLayers;
    public int dropRayCastMask = Physics2D.AllLayers;
    public bool dragCheckUi = true;

    /// <summary>The press counts only when this object's collider is the nearest at the point.</summary>
    public bool dragIgnoreTop = true;

    /// <summary>Only the nearest collider found hears the hover and drop messages.</summary>
    public bool dropIgnoreBottom = true;

    /// <summary>The object's origin sits at the finger (plus <see cref="dragOffset"/>) instead of where it was grabbed.</summary>
    public bool isDragOriginPoint;
    public Vec2 dragOffset;
    public float dragOffsetZ;
    public float dragChangeScale = 1;
    public float dragChangeRotate;
    public string dragSortLayerName = "";
    public int dragChangeOrder;
    public Transform? triggerPos;
    public TriggerType triggerType = TriggerType.Point;
    public float triggerRadius = 0.5f;
    public Vec2 triggerRange = new(0.5f, 0.5f);
    public bool sendHoverEvent;
    public string onHoverMethodName = "OnHover";
    public string onHoverOutMethodName = "OnHoverOut";
    public string onDropMethodName = "OnDrop";
    public bool releaseAutoBack;
    public DragBackEffect backEffect = DragBackEffect.None;
    public float backDuring = 0.5f;
    public Ease tweenEase = Ease.Linear;

    public float m_dragMoveDamp;
    public Vec3 m_cachePosition, m_cacheScale, m_cacheRotation;
    public Vec3 m_defaultPosition, m_defaultScale, m_defaultRotation;
    public Vec3 m_dragOffset;
    public Vec3 m_screenPosition;
    public Vec3 m_currentPosition;
    public Vec3 m_mousePressPosition;
    public float m_downTime;
    public bool m_isDown, m_isDragging;
    public bool m_canDrag = true;
    public string m_sortLayerName = "";

    public event Action<SpriteDrag>? OnPrevBeginDragAction;
    public event Action<SpriteDrag>? OnBeginDragAction;
    public event Action<SpriteDrag>? OnDragAction;
    public event Action<SpriteDrag>? OnEndDragAction;
    public event Action<SpriteDrag>? OnTweenStartAction;
    public event Action<SpriteDrag>? OnTweenBackAction;

    /// <summary>Asked as each drag would begin; false keeps the press down without a drag.</summary>
    public DragValidCheck? DragValidCheckEvent;

    public float mouseDownTime => m_downTime;
    public Vec3 mousePressPosition => m_mousePressPosition;
    public bool isDragging => m_isDragging && m_isDown;
    public Vec3 orginToTriggerOffset => Target.Position - (triggerPos ?? Target).Position;

    public bool canDrag
    {
        get => m_canDrag;
        set
        {
            m_canDrag = value;
            if (value) return;
            m_isDown = false;
            m_isDragging = false;
        }
    }

    Transform Target => dragTarget ?? Transform;

    protected override void OnStart()
    {
        dragTarget ??= Transform;
        rayCastCamera ??= Camera.Main;
        triggerPos ??= dragTarget;
        m_sortLayerName = dragTarget.Object.GetInChildren<SpriteRenderer>()?.SortingLayer ?? "Default";
        if (string.IsNullOrEmpty(dragSortLayerName)) dragSortLayerName = m_sortLayerName;
        m_defaultPosition = dragTarget.Position;
        m_defaultScale = dragTarget.LocalScale;
        m_defaultRotation = new Vec3(0, 0, dragTarget.LocalAngle);
    }

    protected override void OnEnabled() => m_isDown = m_isDragging = false;
    protected override void OnDisabled() => m_isDown = m_isDragging = false;

    /// <summary>A window losing focus ends the touch, so a drag in progress is let go as a release would.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && m_isDown) Release();
    }

    public void SetDefaultPosition() => Target.Position = m_defaultPosition;
    public void SetDefaultRotation() => Target.LocalAngle = m_defaultRotation.z;
    public void SetDefaultScale() => Target.LocalScale = m_defaultScale;

    protected override void OnFrame()
    {
        if (InputTool.TouchCount > 1) return;
        if (InputTool.PrimaryPressed)
        {
            if (m_isDown || InputTool.isOnUI || dragCheckUi && InputTool.CheckMouseOnUI()) return;
            if (!PressedOnThis()) return;
            m_isDown = true;
            m_downTime = Time.RealSinceStart;
            m_mousePressPosition = InputTool.PointerPosition;
        }
        else if (m_isDown)
        {
            if (InputTool.PrimaryHeld) DragStep();
            else if (InputTool.PrimaryReleased) Release();
        }
    }

    bool PressedOnThis()
    {
        var at = PointerWorld(Target.Position.z);
        var hits = Physics2D.OverlapPointAll(new Vec2(at.x, at.y), dragRayCastMask);
        if (hits.Length == 0) return false;
        if (hits[0].Object == Object) return true;
        return !dragIgnoreTop && Array.Exists(hits, h => h.Object == Object);
    }

    Vec3 PointerWorld(float z) => rayCastCamera.Alive() ? rayCastCamera.ScreenToWorld(InputTool.PointerPosition, z) : Vec3.Zero;

    void DragStep()
    {
        if (!m_isDragging) Begin();
        if (!m_isDragging) return;
        if (m_dragMoveDamp < 1) m_dragMoveDamp += 0.01f;
        var goal = PointerWorld(m_screenPosition.z) + (isDragOriginPoint ? new Vec3(dragOffset.x, dragOffset.y, 0) : m_dragOffset);
        m_currentPosition = goal;
        Target.Position = Vec3.Lerp(Target.Position, goal, m_dragMoveDamp);
        if (sendHoverEvent) Tell(onHoverMethodName, Search(), outName: onHoverOutMethodName);
        OnDragAction?.Invoke(this);
    }

    void Begin()
    {
        if (!Enabled || !m_isDown) return;
        if (DragValidCheckEvent is not null && !DragValidCheckEvent())
        {
            m_canDrag = false;
            return;
        }
        OnPrevBeginDragAction?.Invoke(this);
        m_dragMoveDamp = 0.3f;
        m_isDragging = true;
        m_canDrag = true;
        var target = Target;
        Tweens.Kill(target.Object);
        m_cachePosition = target.Position;
        m_cacheScale = target.LocalScale;
        m_cacheRotation = new Vec3(0, 0, target.LocalAngle);
        if (dragChangeScale != 1) target.ScaleTo(m_cacheScale * dragChangeScale, 0.25f);
        if (dragChangeRotate != 0) target.RotateTo(m_cacheRotation.z + dragChangeRotate, 0.4f);
        target.Position += new Vec3(0, 0, dragOffsetZ);
        m_currentPosition = m_cachePosition;
        m_dragOffset = Vec3.Zero;
        foreach (var sprite in Sprites(target))
        {
            sprite.SortingLayer = dragSortLayerName;
            sprite.Order += dragChangeOrder;
        }
        var screen = rayCastCamera.Alive() ? rayCastCamera.WorldToScreen(target.Position) : Vec2.Zero;
        m_screenPosition = new Vec3(screen.x, screen.y, target.Position.z);
        if (!isDragOriginPoint) m_dragOffset = target.Position - PointerWorld(m_screenPosition.z);
        OnBeginDragAction?.Invoke(this);
    }

    void Release()
    {
        m_isDown = false;
        if (!Enabled || !m_isDragging) return;
        m_isDragging = false;
        var target = Target;
        Tweens.Kill(target.Object);
        if (dragChangeScale != 0) target.ScaleTo(m_cacheScale, 0.25f);
        if (dragChangeRotate != 0) target.RotateTo(m_cacheRotation.z, 0.25f);
        // Where it was let go is where it is dropped: an instant return would otherwise have put it home first, and
        // the drop would land on whatever lies there.
        var droppedOn = sendHoverEvent ? Search() : null;
        if (releaseAutoBack) BackPosition();
        else
        {
            target.Position -= new Vec3(0, 0, dragOffsetZ);
            RestoreSorting();
        }
        if (droppedOn is not null) Tell(onDropMethodName, droppedOn, outName: null);
        OnEndDragAction?.Invoke(this);
    }

    /// <summary>Tells what was found under the search shape: each other object hears the message with the dragged object
    /// (only the nearest under <see cref="dropIgnoreBottom"/>, and nobody when that is this object), then this object
    /// hears it with all of them. Over nothing this object hears the out message, if there is one.</summary>
    void Tell(string name, Collider2D[] found, string? outName)
    {
        if (found.Length == 0)
        {
            if (outName is not null) Object.SendMessage(outName);
            return;
        }
        var dragged = Target.Object;
        if (dropIgnoreBottom)
        {
            if (found[0].Object != Object) found[0].Object.SendMessage(name, dragged);
        }
        else
            foreach (var c in found)
                if (c.Object != Object && c.Alive())
                    c.Object.SendMessage(name, dragged);
        Object.SendMessage(name, found);
    }

    /// <summary>What the search shape overlaps, nearest first, among colliders within the depths the world is laid out
    /// in.</summary>
    Collider2D[] Search()
    {
        var at = (triggerPos ?? Target).Position;
        var centre = new Vec2(at.x, at.y);
        var found = triggerType switch
        {
            TriggerType.Circle => Physics2D.OverlapCircleAll(centre, triggerRadius, dropRayCastMask),
            TriggerType.Range => Physics2D.OverlapBoxAll(centre, triggerRange * 2, (triggerPos ?? Target).Rotation.ZDegrees, dropRayCastMask),
            _ => Physics2D.OverlapPointAll(centre, dropRayCastMask)
        };
        return Array.FindAll(found, c => MathF.Abs(c.Transform.Position.z) <= SearchDepth);
    }

    const float SearchDepth = 100;

    /// <summary>The target's sprites go back to the starting layer and lose the drag's extra order. They are the target's:
    /// the handle that was pressed may be another object, and its sprites never rose.</summary>
    void RestoreSorting()
    {
        foreach (var sprite in Sprites(Target))
        {
            sprite.SortingLayer = m_sortLayerName;
            sprite.Order -= dragChangeOrder;
        }
    }

    static List<SpriteRenderer> Sprites(Transform t) => t.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>The return on release, by <see cref="backEffect"/>.</summary>
    public void BackPosition()
    {
        OnTweenStartAction?.Invoke(this);
        var target = Target;
        switch (backEffect)
        {
            case DragBackEffect.None:
            case DragBackEffect.Immediately:
                RestoreSorting();
                target.Position = m_cachePosition;
                target.LocalAngle = m_cacheRotation.z;
                target.LocalScale = m_cacheScale;
                break;
            case DragBackEffect.TweenPosition:
                Hold();
                target.RotateTo(m_cacheRotation.z, backDuring).SetEase(tweenEase);
                target.ScaleTo(m_cacheScale, backDuring).SetEase(tweenEase);
                target.MoveTo(new Vec3(m_cachePosition.x, m_cachePosition.y, target.Position.z), backDuring).SetEase(tweenEase).OnComplete(() =>
                {
                    Resume();
                    target.Position = m_cachePosition;
                    RestoreSorting();
                    OnTweenBackAction?.Invoke(this);
                });
                break;
            case DragBackEffect.TweenScale:
                Hold();
                RestoreSorting();
                target.Position = m_cachePosition;
                target.LocalScale = Vec3.Zero;
                target.LocalAngle = m_cacheRotation.z;
                target.ScaleTo(m_cacheScale, backDuring).SetEase(tweenEase).OnComplete(() =>
                {
                    Resume();
                    OnTweenBackAction?.Invoke(this);
                });
                break;
            case DragBackEffect.ScaleDestroy:
                Hold();
                target.ScaleTo(0, backDuring).SetEase(tweenEase).OnComplete(() =>
                {
                    Objects.Destroy(target.Object);
                    OnTweenBackAction?.Invoke(this);
                });
                break;
            case DragBackEffect.FadeOutDestroy:
                Hold();
                FadeOut(target).OnComplete(() =>
                {
                    Objects.Destroy(target.Object);
                    OnTweenBackAction?.Invoke(this);
                });
                break;
            case DragBackEffect.Destroy:
                Objects.Destroy(target.Object);
                break;
        }
    }

    void Hold()
    {
        Enabled = false;
        m_canDrag = false;
    }

    void Resume()
    {
        Enabled = true;
        m_canDrag = true;
    }

    /// <summary>Fades the target and all its sprites together, as one group, each from its own tint.</summary>
    Tween FadeOut(Transform target)
    {
        var sprites = Sprites(target);
        var tints = sprites.Select(s => s.Tint).ToArray();
        return Tweens.Value(1, 0, backDuring, a =>
        {
            for (var i = 0; i < sprites.Count; i++)
                if (sprites[i].Alive())
                    sprites[i].Tint = new Color(tints[i].r, tints[i].g, tints[i].b, tints[i].a * a);
        }).SetEase(tweenEase).SetTarget(target.Object);
    }
}
