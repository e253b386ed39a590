using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The minors' play-time tip. It lies dormant: nothing in the game switches it on or starts a minor's play
/// clock, so the launch passes it at once. Switched on, it checks every 50 frames that the network is there (asking
/// for it if not) and that the player has proved their age; after an hour of a minor's play it sends them away.</summary>
public sealed class AntiAdditionTip : Component
{
    const int NetMessageTag = 3401;
    const string PanelTemplate = "RealNameAuthentication";
    const float PlayLimit = 3600;

    sealed class Switch
    {
        public bool on;
    }

    static readonly GameStatic<Switch> state = new();

    /// <summary>Whether the tip is at work. Off at the start of every game.</summary>
    public static bool antiAddition
    {
        get => state.Value?.on ?? false;
        set => state.GetOrMake(static () => new Switch()).on = value;
    }

    public required SceneObject mask, timeLimit, quitTip;
    SceneObject? realName;
    bool panelMissing;

    public bool isUnderAge;
    public bool isUnderAgePlaying;
    public bool showNetError;
    public bool isSuccessResponse;
    public float playTime;

    protected override void OnFrame()
    {
        if (Time.FrameCount % 50 == 0 && !showNetError && antiAddition)
        {
            if (!NVNative.Instance.IsNetworkAvailable()) ShowNetMessage();
            else if (realName is null && !isSuccessResponse) ShowRealNamePanel();
        }
        if (!isUnderAgePlaying) return;
        playTime += Time.Delta;
        if (playTime >= PlayLimit) ShowQuitTip();
    }

    void ShowNetMessage()
    {
        showNetError = true;
        NVNative.Instance.ShowMessageBoxYesNo("", "没有网络，请连接网络后再试。", NetMessageTag, OnNetMessageAnswer);
    }

    void OnNetMessageAnswer(int tag, string value)
    {
        if (tag == NetMessageTag && value == "Y")
        {
            showNetError = false;
            Log.Info("网络已连接,再次尝试");
            return;
        }
        Quit();
    }

    void ShowRealNamePanel()
    {
        if (panelMissing) return;
        if (Resources.Load<Template>(PanelTemplate) is not { } template)
        {
            panelMissing = true;
            Log.Error($"The age check has no \"{PanelTemplate}\" panel to show");
            return;
        }
        realName = Objects.Spawn(template);
        if (realName.Get<Canvas>() is { } canvas) canvas.OverlayOrder = 9999;
    }

    /// <summary>Play time is up: the screen is covered and the only way on is out.</summary>
    public void ShowQuitTip()
    {
        isUnderAgePlaying = false;
        mask.SetActive(true);
        quitTip.SetActive(true);
        quitTip.Transform.ScaleTo(1, 0.25f);
    }

    public void ShowTimeLimitTip()
    {
        mask.SetActive(true);
        timeLimit.SetActive(true);
        timeLimit.Transform.ScaleTo(1, 0.25f).SetDelay(0.5f);
    }

    public void OnConfirmButton() => Quit();
    public void OnQuitButton() => Quit();

    static void Quit()
    {
        Log.Error("Application.Quiting...");
        NVNative.Instance.QuitApplication();
    }
}
