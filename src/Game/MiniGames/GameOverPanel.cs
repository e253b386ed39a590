using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The end panel of the games the room does not list: it grows in, shows the coins picked up, the score and
/// the best score kept under the game's own key (stored when beaten), and a turning purple light behind a gift when
/// one was won. Back and Retry tell the game, then close the panel.</summary>
public abstract class GameOverPanel : Component
{
    public float smoothTime = 0.2f;
    public float scale = 0.3f;
    public float purpleLightSpeed = 40;
    public Label? textCoins, textScore, textBestScore;
    public Transform? purpleLight;
    public SceneObject? giftGO;

    float velocity;

    /// <summary>Where the best score is stored.</summary>
    protected abstract string BestKey { get; }

    protected abstract int CoinsCollected { get; }
    protected abstract double Score { get; }
    protected abstract bool GiftCollected { get; }

    /// <summary>Tells the game to leave for the room, or to play again.</summary>
    protected abstract void Leave(bool retry);

    protected override void OnStart()
    {
        Transform.LocalScale = new Vec3(scale, scale, 1);
        var score = Score;
        var best = StoredSettings.GetInt(BestKey, 0);
        if (textCoins is not null) textCoins.Text = CoinsCollected.ToString(CultureInfo.InvariantCulture);
        if (textScore is not null) textScore.Text = score.ToString("0", CultureInfo.InvariantCulture);
        if (textBestScore is not null) textBestScore.Text = "Best: " + best.ToString(CultureInfo.InvariantCulture);
        giftGO?.SetActive(GiftCollected);
        purpleLight?.Object.SetActive(GiftCollected);
        if ((int)score > best) StoredSettings.SetInt(BestKey, (int)score);
    }

    protected override void OnFrame()
    {
        if (purpleLight is not null) purpleLight.LocalAngle += purpleLightSpeed * Time.Delta;
        var s = Maths.SmoothDamp(Transform.LocalScale.x, 1, ref velocity, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(s, s, 1);
    }

    public void Back() => Close(retry: false);

    public void Retry() => Close(retry: true);

    void Close(bool retry)
    {
        Leave(retry);
        Objects.Destroy(Object);
    }
}
