using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Now and then picks one element of a group and wiggles it sideways until the next pick, so a row of
/// locked things keeps catching the eye. Still while the room unlocks everything.</summary>
public sealed class RandomItemShake : Component
{
    public float speed = 1;
    public float amount = 1;
    public float minTime = 2;
    public float maxTime = 4;
    public float shakeTime;
    public float shakeTimer;
    public int itemIndex;
    public Transform[] objList = [];
    public Vec3[] beginPos = [];

    static bool Unlocked => World.instance is { unlockAll: true };

    protected override void OnStart()
    {
        if (Unlocked)
        {
            Enabled = false;
            return;
        }
        beginPos = [.. objList.Select(o => o.LocalPosition)];
        StartShake();
    }

    public void StartShake()
    {
        if (objList.Length == 0) return;
        objList[itemIndex].LocalPosition = beginPos[itemIndex];
        shakeTimer = 0;
        shakeTime = Chance.Range(minTime, maxTime);
        itemIndex = Chance.Range(0, objList.Length);
    }

    protected override void OnFrame()
    {
        if (Unlocked || objList.Length == 0) return;
        shakeTimer += Time.Delta;
        if (shakeTimer >= shakeTime) StartShake();
        // The element swings about local x = 0, not about where it began.
        var item = objList[itemIndex];
        item.LocalPosition = item.LocalPosition.WithX(amount * MathF.Sin(speed * Time.SinceStart));
    }
}
