using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>What the player taps for one pet: the pet itself, or the pad under it. The pad stands under its pet, shows
/// and pulses only while the game waits for the player, and lights up while it is the last one pressed.</summary>
public sealed class SequenceButton : Component
{
    public required Transform animal;
    public int index;
    public SpriteRenderer? rend, pressedRend;
    public bool isAnimal;

    public const float PadY = -1.5f;

    protected override void OnFrame()
    {
        if (isAnimal || SequenceController.instance is not { } game) return;
        Transform.Position = new Vec3(animal.Position.x, PadY, 0);
        var shown = game.state == SequenceState.WaitingForInput;
        var s = 1 + 0.2f * MathF.Sin(Time.SinceStart * MathF.PI);
        Transform.LocalScale = new Vec3(s, s, 1);
        if (rend is not null) rend.Enabled = shown;
        if (pressedRend is not null) pressedRend.Enabled = shown && game.pressedIndex == index;
    }
}
