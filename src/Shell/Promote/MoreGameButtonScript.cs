using MoreGame;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>The first stage of the older more-games screen: one big button in the player's language. What its tap
/// does is its owner's to say; <see cref="DefaultURL"/> is the link it falls back on.</summary>
public sealed class MoreGameButtonScript : Component
{
    public SceneObject? zh, en;
    public Action? OnClick;
    public Sprite? DefaultIcon;
    public string DefaultURL = "";
    public AudioClip? clickSound, popupSound;

    AudioSource? voice;

    protected override void OnWake()
    {
        if (DefaultURL.Length == 0) DefaultURL = C.DEFAULT_URL_ANDROID;
        if (Get<Button>() is { } button) button.Clicked += Tapped;
    }

    void Tapped()
    {
        voice ??= Object.Get<AudioSource>() ?? Object.Add(new AudioSource());
        if (clickSound is not null) voice.PlayOneShot(clickSound);
        OnClick?.Invoke();
    }

    public MoreGameButtonScript Show(Action? onClose)
    {
        zh?.SetActive(PromoteManager.isChinese);
        en?.SetActive(!PromoteManager.isChinese);
        return this;
    }

    public MoreGameButtonScript Hide()
    {
        Object.SetActive(false);
        return this;
    }

    /// <summary>Nothing to set up: the button's art is in its template.</summary>
    public void SetupUI() { }
}
