/*
 * Sends small objects through the binary and JSON serialisers, in memory and on disk, and checks
 * what comes back for foreign, damaged, missing or malformed input. Results are judged by the
 * returned object or the success flag, and in some tests by the error lines a LogCatcher has
 * gathered. Counting those lines is why the class belongs to the QuietLog collection.
 */
namespace NUVAK.Tests;

[Collection(QuietLog.Name)]
public class SerialiserTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so every case gets a folder of its own.
    /// </summary>
    readonly string folder = TempFolder.Make();

    public void Dispose() => TempFolder.Remove(folder);

    public class Pet
    {
        public string name = "";
        public List<int> ages = [];
        /// <summary>
        /// Lets two pets point at each other, which closes the circle the graph test needs.
        /// </summary>
        public Pet? friend;
    }

    public sealed class Egg : Pet
    {
        public int spots;
    }

    public sealed class Toy
    {
        public string name = "";
    }

    [Fact]
    public void An_object_graph_comes_back_from_bytes_and_files_with_its_shared_and_circular_references()
    {
        var a = new Pet { name = "Puff", ages = [1, 2] };
        var b = new Pet { name = "Fluff", friend = a };
        a.friend = b;
        // Only the temporary folder exists so far, so the writer has to create deep/inside itself.
        var file = Path.Combine(folder, "deep/inside/pets.bin");
        Assert.True(SimpleBinarySerializer.WriteToFileByte(a, file));
        var back = SimpleBinarySerializer.ReadFromFileByte<Pet>(file, logError: true)!;
        Assert.Equal(("Puff", "Fluff"), (back.name, back.friend!.name));
        Assert.Same(back, back.friend.friend);
        Assert.Equal([1, 2], back.ages);
    }

    [Fact]
    public void Bytes_of_another_type_give_nothing_quietly_and_bytes_of_a_derived_one_read_as_the_base()
    {
        using var log = new LogCatcher();
        // Toy has a name field just as Pet has, so a matching field is not enough: the type
        // decides, and a mismatch is not logged as an error even with logError on.
        Assert.True(SimpleBinarySerializer.SerializeToBytes(new Toy { name = "ball" }, out var toy));
        Assert.Null(SimpleBinarySerializer.FromBytes<Pet>(toy, logError: true));
        Assert.True(SimpleBinarySerializer.SerializeToBytes(new Egg { name = "egg", spots = 3 }, out var egg));
        Assert.Equal("egg", SimpleBinarySerializer.FromBytes<Pet>(egg, logError: true)!.name);
        Assert.Empty(log.Find(LogLevel.Error, ""));
    }

    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'V', (byte)'P', (byte)'B', (byte)'1', 255, 255, 255, 127 })]
    public void Damaged_or_missing_bytes_give_nothing(byte[] bytes)
    {
        Assert.Null(SimpleBinarySerializer.FromBytes<Pet>(bytes, logError: false));
        Assert.Null(SimpleBinarySerializer.ReadFromFileByte<Pet>(Path.Combine(folder, "none.bin"), logError: true));
    }

    [Fact]
    public void Json_goes_to_files_in_new_folders_without_a_byte_order_mark_and_back()
    {
        var file = Path.Combine(folder, "new/pet.json");
        Assert.True(SimpleJsonWriter.WriteToFile(new Pet { name = "Pïnky" }, file));
        // A UTF-8 byte order mark would put 0xEF first, in place of the brace.
        Assert.Equal((byte)'{', File.ReadAllBytes(file)[0]);
        Assert.Equal("Pïnky", SimpleJsonReader.ReadFromFile<Pet>(file)!.name);
        Assert.True(SimpleJsonReader.ReadFromFile<Pet>(out var pet, file));
        Assert.Equal("Pïnky", pet.name);
    }

    [Fact]
    public void Missing_and_empty_json_give_nothing_quietly_and_malformed_json_is_logged()
    {
        using var log = new LogCatcher();
        Assert.Null(SimpleJsonReader.ReadFromFile<Pet>(Path.Combine(folder, "none.json")));
        Assert.Null(SimpleJsonReader.ReadFromString<Pet>(""));
        // Has to come before the malformed reads, because the catcher keeps its lines and those
        // reads add the two errors counted at the end.
        Assert.Empty(log.Find(LogLevel.Error, ""));
        Assert.Null(SimpleJsonReader.ReadFromString<Pet>("{\"name\": "));
        Assert.False(SimpleJsonReader.ReadFromString<Pet>(out _, "[1,"));
        Assert.Equal(2, log.Find(LogLevel.Error, "").Count);
    }
}
