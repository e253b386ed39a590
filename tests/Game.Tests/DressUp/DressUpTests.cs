using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class DressUpTests
{
    [Fact]
    public void Pictures()
    {
        using var game = InDressUp.Open(coins: 12);
        game.Picture("/tmp/dressup.png");
    }
}
