using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Casts a ray from the main camera through the finger as it goes down, and tells the nearest listener hit:
/// its click at once, then its down; its up follows when the finger lifts, wherever that is.</summary>
public sealed class ColliderEventChecker : Component
{
    /// <summary>The listener pressed last, until the finger lifts.</summary>
    public ColliderEventTriggerListener? mListener;

    protected override void OnFrame()
    {
        if (InputTool.PrimaryPressed && !InputTool.CheckMouseOnUI())
        {
            if (Camera.Main is not { } camera) return;
            var (origin, direction) = camera.ScreenPointToRay(InputTool.PointerPosition);
            var hits = Physics.RaycastAll(origin, direction);
            foreach (var hit in hits)
            {
                mListener = hit.Collider.Object.Get<ColliderEventTriggerListener>();
                if (mListener is null) continue;
                mListener.FixedOnMouseUpAsButton();
                mListener.FixedOnMouseDown();
                break;
            }
        }
        else if (InputTool.PrimaryReleased && mListener.Alive())
        {
            mListener.FixedOnMouseUp();
            mListener = null;
        }
    }
}
