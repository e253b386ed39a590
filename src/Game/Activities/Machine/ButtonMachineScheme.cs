namespace Vorpuffs.Game;

/// <summary>The matching machine's book button: it opens the list of every pair and what it makes.</summary>
public sealed class ButtonMachineScheme : MachineButton
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!clicked()) return;
        if (World.instance?.machineSchemePopup is { } popup)
        {
            popup.Init();
            popup.Show();
        }
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
    }
}
