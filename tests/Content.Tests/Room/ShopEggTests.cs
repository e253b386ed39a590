using Vorpuffs.Content.Data;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Tests;

public class ShopEggTests
{
    /// <summary>The picture's drawing without its opening tag, which only sizes it.</summary>
    static string Drawing(string path)
    {
        using var stream = typeof(Catalog).Assembly.GetManifestResourceStream("art/" + path + ".svg")
            ?? throw new Xunit.Sdk.XunitException($"no drawing '{path}'");
        var svg = new StreamReader(stream).ReadToEnd();
        return svg[(svg.IndexOf('>') + 1)..];
    }

    /// <summary>A child buys the egg that then sits in the nest, so the shop, the games list and the machine's bubble
    /// draw each kind's egg exactly as the room does.</summary>
    [Fact]
    public void Every_kind_is_sold_as_the_egg_the_room_hatches()
    {
        Assert.All(EggShop.Table, row => Assert.Equal(Drawing("pets/eggs/egg_" + row.Kind), Drawing(EggShop.EggArt(row.Kind))));
        Assert.Equal(Enum.GetValues<AnimalTypes>().Length - 1, EggShop.Table.Count);
    }
}
