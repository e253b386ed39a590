using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The more-games button: shown only when the host offers more games, and then wiggling to catch the eye,
/// a quick shake every few seconds.</summary>
public sealed class MoreGameButtonShake : Component
{
    const float Lean = 8, Swing = 16, LeanTime = 0.06f, SwingTime = 0.11f, Swings = 4, Rest = 5;

    public bool showMoreGame = true;

    protected override void OnWake()
    {
        if (showMoreGame && NVNative.Instance.IsMoreGameEnabled())
        {
            NVNative.Instance.InitPromote();
            return;
        }
        Object.SetActive(false);
    }

    protected override void OnStart() => ShakeButton();

    /// <summary>Lean one way, swing four times through upright, lean back, and rest; again and again. Every turn is
    /// added to the button's angle, so an upright button ends each round upright. A shake already running stops.</summary>
    public void ShakeButton()
    {
        StopRoutine(shaking);
        shaking = StartRoutine(Shake());
    }

    IEnumerator Shake()
    {
        var a = MathF.Sin(Transform.LocalAngle * MathF.PI / 360);
        var turns = new List<(float time, float degrees)> { (LeanTime, a + Lean) };
        for (var i = 0; i < Swings; i++) turns.AddRange([(SwingTime, a - Swing), (SwingTime, a + Swing)]);
        turns.AddRange([(LeanTime, a - Lean), (Rest, 0)]);
        while (true)
            foreach (var (time, degrees) in turns)
            {
                var start = Transform.LocalAngle;
                for (var t = 0f; t < time; t += Time.Delta)
                {
                    Transform.LocalAngle = start + degrees * t / time;
                    yield return null;
                }
                Transform.LocalAngle = start + degrees;
            }
    }

    Routine? shaking;
}
