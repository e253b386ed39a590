using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A small popup that swells in from nothing and vanishes at once: the matching machine's hint bubbles and its
/// list of combinations.</summary>
public class PopupBase : Component
{
    public PopupState defaultState = PopupState.BeginHide;
    public PopupState state;
    public float smoothTime = 0.1f;
    public float scale;
    public float velocity;

    protected override void OnStart()
    {
        state = defaultState;
        if (state == PopupState.BeginShow) Show();
        else if (state == PopupState.BeginHide) Hide();
    }

    public virtual void Init() { }

    public virtual void Hide() => state = PopupState.BeginHide;

    public virtual void Show()
    {
        scale = 0;
        state = PopupState.BeginShow;
        // One step at once, so the popup is not drawn at nothing for its first frame.
        scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, scale);
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case PopupState.BeginHide:
                state = PopupState.Inactive;
                Object.SetActive(false);
                break;
            case PopupState.BeginShow:
                scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime, Time.Delta);
                Transform.LocalScale = new Vec3(scale, scale, scale);
                if (scale >= 1) state = PopupState.Active;
                break;
        }
    }
}
