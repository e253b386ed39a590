using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The shared toast telling the player that no video can be offered just now. The first one kept stays for
/// the whole game; its text is part of its template. It hides itself after a few seconds.</summary>
public sealed class GlobalMessage : Component
{
    static readonly GameStatic<GlobalMessage> live = new();

    public float visibleTime = 3;
    public float visibleTimer;

    public static GlobalMessage? Instance => live.Value;

    public static bool IsActive => Instance is { } toast && toast.Alive() && toast.Object.ActiveInHierarchy;

    protected override void OnWake()
    {
        if (Instance is { } first && first.Alive() && first != this)
        {
            Objects.Destroy(Object);
            return;
        }
        live.Value = this;
        Objects.Keep(Object);
        Object.SetActive(false);
    }

    /// <summary>Shows the toast and starts its time afresh; the text is the template's own.</summary>
    public void Show(string message)
    {
        visibleTimer = 0;
        Object.SetActive(true);
    }

    public void Hide()
    {
        Object.SetActive(false);
        visibleTimer = 0;
    }

    /// <summary>The toast's own button closes it.</summary>
    public void HideOnClick() => Hide();

    protected override void OnFrame()
    {
        visibleTimer += Time.Delta;
        if (visibleTimer >= visibleTime) Hide();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) live.Value = null;
    }
}
