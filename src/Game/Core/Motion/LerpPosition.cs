using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Lets a UI element wander: it swings from its start place toward a random point inside a frame and back,
/// picking a new point every swing, a set number of times (0 for ever).</summary>
public sealed class LerpPosition : Component
{
    public Vec3 startPos;
    public Vec3 endPos;
    public UiRect? bounds;
    public SceneObject? obj;
    public int lerpCount = 1;
    public float lerpSpeed = 5;
    public float defaultTimer = -0.01f;
    public float lerpDuration = 1;
    public float lerpTimer;
    public int lerpCounter;
    public LerpPositionState lerpState = LerpPositionState.Delay;
    public LerpPositionState nextLerpState = LerpPositionState.Delay;
    public float delayTime;
    public float delayTimer;

    public void StartWithDelay(float delay, LerpPositionState next)
    {
        delayTime = delay;
        delayTimer = 0;
        lerpState = LerpPositionState.Delay;
        nextLerpState = next;
    }

    /// <summary>Picks a point inside the frame and starts wandering, without starting the swing afresh.</summary>
    public void StartRandomLerp()
    {
        endPos = RandomPoint();
        lerpState = LerpPositionState.Random;
    }

    public void StartDelayedLerp()
    {
        if (nextLerpState == LerpPositionState.Random) StartRandomLerp();
    }

    protected override void OnFrame()
    {
        switch (lerpState)
        {
            case LerpPositionState.Random:
                lerpTimer += Time.Delta * lerpSpeed;
                if (lerpTimer > 2 * lerpDuration)
                {
                    lerpTimer = defaultTimer;
                    lerpCounter++;
                    endPos = RandomPoint();
                }
                if (lerpCount != 0 && lerpCounter >= lerpCount) return;
                if (obj is not null) obj.Transform.LocalPosition = startPos + (endPos - startPos) * Pulse.PingPong(lerpTimer);
                break;
            case LerpPositionState.Delay:
                delayTimer += Time.Delta;
                if (delayTimer >= delayTime && nextLerpState == LerpPositionState.Random) StartRandomLerp();
                break;
        }
    }

    Vec3 RandomPoint()
    {
        var size = bounds?.Size ?? Vec2.Zero;
        return new Vec3(Chance.Range(-size.x / 2, size.x / 2), Chance.Range(-size.y / 2, size.y / 2), 0);
    }
}
