/*
 * Checks for a click each frame after the base button's update, then plays the click sound and
 * starts the assigned machine's matching.
 */
namespace Vorpuffs.Game;

/// <summary>The matching machine's big start button.</summary>
public sealed class ButtonMachineStart : MachineButton
{
    public Machine? machine;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!clicked()) return;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        machine?.BeginMatching();
    }
}
