using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Removes its object a given time after <see cref="DestroyIn"/>; it counts only once asked.</summary>
public sealed class DestroyTimer : Component
{
    public float time;
    public float timer;
    public bool begin;

    public void DestroyIn(float seconds)
    {
        time = seconds;
        begin = true;
    }

    protected override void OnFrame()
    {
        if (!begin) return;
        timer += Time.Delta;
        if (timer >= time) Objects.Destroy(Object);
    }
}
