using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Gives an object with a 3D collider click, down and up events without the interface's event system; the
/// scene's <see cref="ColliderEventChecker"/> finds which listener a press lands on. Each event is heard with the
/// listener's object.</summary>
public sealed class ColliderEventTriggerListener : Component
{
    static readonly GameStatic<ColliderEventChecker> checker = new();

    public event Action<SceneObject>? OnClick;
    public event Action<SceneObject>? OnDown;

    public event Action<SceneObject>? OnUp;

    // Offered beside the others so handlers can be written for them, but a checker that looks only as the finger goes
    // down never raises them.
#pragma warning disable CS0067
    public event Action<SceneObject>? OnEnter;
    public event Action<SceneObject>? OnExit;
    public event Action<SceneObject>? OnDragging;
#pragma warning restore CS0067

    /// <summary>The scene's checker, found or made on first use.</summary>
    public static ColliderEventChecker? mChecker
    {
        get => checker.Value;
        set => checker.Value = value;
    }

    /// <summary>The object's listener, added when missing, with a checker in the scene to drive it.</summary>
    public static ColliderEventTriggerListener Get(SceneObject go)
    {
        InitChecker();
        return go.Get<ColliderEventTriggerListener>() ?? go.Add(new ColliderEventTriggerListener());
    }

    public static void InitChecker()
    {
        if (mChecker.Alive()) return;
        mChecker = Objects.FindFirst<ColliderEventChecker>() ?? Runtime.Current.Scenes.Active.Add(new SceneObject("Checker")).Add(new ColliderEventChecker());
    }

    public void FixedOnMouseUpAsButton() => OnClick?.Invoke(Object);
    public void FixedOnMouseDown() => OnDown?.Invoke(Object);
    public void FixedOnMouseUp() => OnUp?.Invoke(Object);
}
