/*
 * Feeds PropertyList.Parse with lists made by Python's plistlib and with damaged or hand-built
 * bytes. Written runs the Sample script and returns the file's bytes, so python3 has to be
 * installed. Good input must give the same typed values in both forms. Bad input must give null
 * and a log entry, never an exception, a hang or an exhausted stack.
 */
namespace NUVAK.Tests;

/// <summary>Property lists written by another maker's writer, in both forms.</summary>
public class PropertyListTests : IDisposable
{
    readonly string folder = TempFolder.Make();

    public void Dispose() => TempFolder.Remove(folder);

    /// <summary>
    /// With -c, Python puts the arguments after the script in sys.argv from 1 on: first the target
    /// file, then the form, where anything but "binary" means XML.
    /// </summary>
    const string Sample = "import plistlib, datetime, sys\n" +
        "value = {'name': 'Pïnky 🐣', 'age': 3, 'big': 2**40, 'neg': -7, 'weight': 1.5, 'happy': True, 'sad': False,\n" +
        " 'born': datetime.datetime(2020, 5, 17, 8, 30), 'egg': b'\\x00\\x01\\x02', 'toys': ['ball', 'kite', [1, 2]],\n" +
        " 'long': 'x' * 40, 'many': list(range(20)), 'nested': {'deep': {'deeper': 'yes'}}}\n" +
        "with open(sys.argv[1], 'wb') as f: plistlib.dump(value, f, fmt=plistlib.FMT_BINARY if sys.argv[2] == 'binary' else plistlib.FMT_XML)\n";

    byte[] Written(string form)
    {
        var file = Path.Combine(folder, form + ".plist");
        Tools.Run("python3", folder, "-c", Sample, file, form);
        return File.ReadAllBytes(file);
    }

    [Theory]
    [InlineData("binary")]
    [InlineData("xml")]
    public void Lists_from_another_writer_read_the_same_in_both_forms(string form)
    {
        var root = Assert.IsType<Dictionary<string, object>>(PropertyList.Parse(Written(form)));
        Assert.Equal("Pïnky 🐣", root["name"]);
        Assert.Equal(3L, root["age"]);
        // 2^40 does not fit in 32 bits, so integers have to be read as long.
        Assert.Equal(1L << 40, root["big"]);
        Assert.Equal(-7L, root["neg"]);
        Assert.Equal(1.5, root["weight"]);
        Assert.Equal((true, false), ((bool)root["happy"], (bool)root["sad"]));
        // plistlib stores the time without a zone and the format takes it as UTC. DateTime
        // equality compares ticks and ignores the kind, so without the conversion a local time
        // would fail on machines outside UTC.
        Assert.Equal(new DateTime(2020, 5, 17, 8, 30, 0, DateTimeKind.Utc), ((DateTime)root["born"]).ToUniversalTime());
        Assert.Equal(new byte[] { 0, 1, 2 }, root["egg"]);
        var toys = Assert.IsType<List<object>>(root["toys"]);
        Assert.Equal(["ball", "kite"], toys.Take(2));
        Assert.Equal([1L, 2L], (List<object>)toys[2]);
        // Forty characters and, below, twenty items are chosen for the binary form: a count of 15
        // or more does not fit in an object's first byte and is stored after it.
        Assert.Equal(new string('x', 40), root["long"]);
        Assert.Equal(20, ((List<object>)root["many"]).Count);
        Assert.Equal("yes", ((Dictionary<string, object>)((Dictionary<string, object>)root["nested"])["deep"])["deeper"]);
    }

    [Fact]
    public void Damaged_binary_lists_fail_quietly()
    {
        var good = Written("binary");
        // A fixed seed makes the same damage on each run, so a failure can be repeated.
        var rng = new Random(3);
        using var log = new LogCatcher();
        for (var round = 0; round < 200; round++)
        {
            var bad = (byte[])good.Clone();
            // Positions start at 8 to keep the bplist00 mark whole; otherwise the data would no
            // longer be taken for a binary list and its reader would go untested.
            for (var i = 0; i < 4; i++) bad[8 + rng.Next(bad.Length - 8)] = (byte)rng.Next(256);
            // The result is not checked, since a changed byte may still leave a readable list; the
            // round passes if Parse returns without throwing.
            PropertyList.Parse(bad);
        }
        Assert.Null(PropertyList.Parse([.. "bplist00"u8, 1, 2, 3]));
        Assert.NotEmpty(log.Find(LogLevel.Error, "Not a property list"));
    }

    /// <summary>
    /// .NET cannot catch a stack overflow; it would end the whole test process. The reader
    /// therefore has to count its depth and give up early, here somewhere within 1000 levels.
    /// </summary>
    [Fact]
    public void An_xml_list_nested_deeper_than_any_real_one_fails_quietly_before_it_can_run_out_of_stack()
    {
        var deep = "<plist>" + string.Concat(Enumerable.Repeat("<array>", 1000)) + string.Concat(Enumerable.Repeat("</array>", 1000)) + "</plist>";
        using var log = new LogCatcher();
        Assert.Null(PropertyList.Parse(System.Text.Encoding.UTF8.GetBytes(deep)));
        Assert.NotEmpty(log.Find(LogLevel.Error, "nests too deep"));
    }

    [Fact]
    public void A_crafted_list_whose_arrays_share_their_items_reads_in_one_pass_and_one_that_holds_itself_fails()
    {
        // Forty arrays, each holding the next one twice: read path by path that is 2^40 visits.
        const int n = 40;
        var bytes = new List<byte>("bplist00"u8.ToArray());
        var offsets = new List<int>();
        // Object i names object i + 1 twice, and the last one is a plain value, so the chain ends.
        for (var i = 0; i < n; i++)
        {
            offsets.Add(bytes.Count);
            if (i == n - 1) bytes.Add(0x09);
            else bytes.AddRange([0xA2, (byte)(i + 1), (byte)(i + 1)]);
        }
        // The offset table starts right after the last object. Each offset is written as two
        // bytes, high byte first, and the trailer ends with the table's own start in the same
        // order.
        var table = bytes.Count;
        foreach (var o in offsets) bytes.AddRange([(byte)(o >> 8), (byte)o]);
        byte[] trailer = [0, 0, 0, 0, 0, 0, 2, 1, 0, 0, 0, 0, 0, 0, 0, n, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, (byte)(table >> 8), (byte)table];
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.IsType<List<object>>(PropertyList.Parse([.. bytes, .. trailer]));
        // The limit is generous for 40 objects read once each and hopeless for 2^40 visits, so it
        // fails if the reader stops reusing objects it has already read.
        Assert.True(watch.ElapsedMilliseconds < 1000);

        // The only item of this array is object 0, the array itself, so following it blindly would
        // never end.
        byte[] self = [.. "bplist00"u8, 0xA1, 0x00, 0x08, 0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 10];
        using var log = new LogCatcher();
        Assert.Null(PropertyList.Parse(self));
        Assert.NotEmpty(log.Find(LogLevel.Error, "contains itself"));
    }
}
