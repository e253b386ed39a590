using Vorpuffs.Playtest;

namespace NUVAK.Tests.UiKit;

public class UiKitWorkshopTests
{
    [Fact]
    public void The_workshop_opens_without_errors()
    {
        using var game = Playtest.Start("UiKitWorkshop");
        game.Wait(0.5);
    }
}
