/*
 * Paints by lerpState on every frame: Delay counts up to delayTime and passes to Lerp, Lerp moves
 * lerpTimer through a cycle and paints a blend of startColor and endColor, and Neutral leaves the
 * colour alone. The start methods only set state and timers; OnFrame does the painting through
 * ApplyColor. After lerpCount cycles EndLerp puts startColor back and clears the counter.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Flashes an image or sprite from one colour to another and back, a set number of times (0 for ever).</summary>
public sealed class LerpColor : Component
{
    public Color startColor = Color.White;
    public Color endColor = new(1, 0, 0);
    public Image? image;
    public SpriteRenderer? sprite;
    public int lerpCount = 1;
    public float lerpSpeed = 5;
    public float defaultTimer = -0.01f;
    public float lerpDuration = 1;
    public float lerpTimer;
    public int lerpCounter;
    public LerpState lerpState = LerpState.Neutral;
    public Color lerpedColor = Color.White;
    public float delayTime;
    public float delayTimer;

    /// <summary>
    /// Rewinds the cycle at once but keeps lerpCounter, which EndLerp clears, so cycles already
    /// finished in this run still count toward lerpCount.
    /// </summary>
    public void StartLerp()
    {
        lerpState = LerpState.Lerp;
        lerpTimer = defaultTimer;
    }

    public void StartLerp(float delay)
    {
        delayTime = delay;
        delayTimer = 0;
        lerpTimer = defaultTimer;
        lerpState = LerpState.Delay;
    }

    /// <summary>Changes how the flash runs without starting its cycle afresh.</summary>
    public void StartCustomLerp(LerpState state, float speed, int count)
    {
        lerpState = state;
        lerpSpeed = speed;
        lerpCount = count;
    }

    public void EndLerp()
    {
        lerpState = LerpState.Neutral;
        lerpedColor = startColor;
        ApplyColor(lerpedColor);
        lerpTimer = defaultTimer;
        lerpCounter = 0;
    }

    public void ApplyColor(Color color)
    {
        if (image is not null) image.Color = color;
        if (sprite is not null) sprite.Tint = color;
    }

    protected override void OnStart()
    {
        if (lerpState == LerpState.Lerp) lerpTimer = defaultTimer;
    }

    protected override void OnFrame()
    {
        switch (lerpState)
        {
            case LerpState.Lerp:
                lerpTimer += Time.Delta * lerpSpeed;
                // With the defaults the timer climbs from -0.01 past 2 at 5 a second, so one flash
                // there and back takes about 0.4 seconds.
                if (lerpTimer > 2 * lerpDuration)
                {
                    lerpTimer = defaultTimer;
                    lerpCounter++;
                }
                // Tested before painting, and the return keeps the startColor that EndLerp has
                // just applied from being painted over. A lerpCount of 0 skips the test.
                if (lerpCount != 0 && lerpCounter >= lerpCount)
                {
                    EndLerp();
                    return;
                }
                var f = Pulse.PingPong(lerpTimer);
                lerpedColor = new Color(
                    startColor.r + (endColor.r - startColor.r) * f,
                    startColor.g + (endColor.g - startColor.g) * f,
                    startColor.b + (endColor.b - startColor.b) * f,
                    startColor.a + (endColor.a - startColor.a) * f);
                ApplyColor(lerpedColor);
                break;
            case LerpState.Delay:
                delayTimer += Time.Delta;
                if (delayTimer >= delayTime)
                {
                    lerpState = LerpState.Lerp;
                    lerpTimer = defaultTimer;
                }
                break;
        }
    }
}
