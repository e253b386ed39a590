/*
 * Each test gets its own folder, server and 20000-byte file, starts a download and waits on isDone
 * before it looks at the error code, the files and the requests the server saw. Data received so
 * far lives in a ".download" file beside the target, and after a failure that can be resumed it
 * ends in a 32-digit time stamp. A later run sends that time to ask whether the file has changed,
 * and if it has not, asks for the missing bytes. Tests of this path therefore break one download
 * first and then run another.
 */
using System.Globalization;
using System.Text;

namespace NUVAK.Tests;

/// <summary>Downloads from a real HTTP server on loopback that resets, stalls, shortens and answers 304, 206, 403 and
/// 404.</summary>
public class WebRequestDownloadTests : IDisposable
{
    readonly string folder = TempFolder.Make();
    readonly LoopbackServer server = new();
    readonly List<(long bytes, float progress)> updates = [];
    int errors;

    public WebRequestDownloadTests()
    {
        // The fixed seed gives the same bytes on each run, and random content makes a piece
        // written at the wrong offset show up in the comparison.
        var rng = new Random(5);
        server.file = new byte[20000];
        rng.NextBytes(server.file);
    }

    public void Dispose()
    {
        server.Dispose();
        TempFolder.Remove(folder);
    }

    string Target => Path.Combine(folder, server.fileName);
    string Temp => Target + ".download";

    WebRequestDownload Start(WebRequestDownload? downloader = null, string? name = null)
    {
        downloader ??= new WebRequestDownload(server.BaseUrl);
        // The callbacks may come from another thread, hence the lock and the interlocked count.
        // Tests read both without a lock, after the download has ended.
        downloader.Start(folder, name ?? server.fileName, 0,
            (_, bytes, _, progress) => { lock (updates) updates.Add((bytes, progress)); },
            _ => Interlocked.Increment(ref errors), 0);
        return downloader;
    }

    static void WaitDone(WebRequestDownload d)
    {
        // The limit of 15 seconds turns a download that hangs into a failed test.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!d.isDone && watch.Elapsed < TimeSpan.FromSeconds(15)) Thread.Sleep(10);
        Assert.True(d.isDone, "the download did not end");
    }

    /// <summary>A download that the server resets after so many bytes.</summary>
    WebRequestDownload BreakAfter(int bytes)
    {
        // The server forgets the trouble after one request, so the next run is answered normally.
        // This run uses a new downloader, so another new one can resume only from what is on disk.
        server.trouble = LoopbackServer.Trouble.ResetAfter;
        server.troubleAt = bytes;
        return Run();
    }

    WebRequestDownload Run(WebRequestDownload? downloader = null)
    {
        var d = Start(downloader);
        WaitDone(d);
        return d;
    }

    [Fact]
    public void A_first_download_asks_plainly_reports_growing_progress_and_ends_in_the_target_file()
    {
        var d = Run();
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.None, d.errorCode);
        Assert.Equal(server.file, File.ReadAllBytes(Target));
        Assert.False(File.Exists(Temp));
        Assert.False(server.Requests[0].ContainsKey("if-modified-since"));
        Assert.Equal("identity", server.Requests[0]["accept-encoding"]);
        // The last report carries 0 bytes and progress 1.
        Assert.Equal((0L, 1f), updates[^1]);
        var progress = updates.Select(u => u.progress).ToList();
        // Comparing the list with its sorted self proves that progress never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0, errors);
        Assert.Equal(1, d.progress);
    }

    [Fact]
    public void A_download_reset_part_way_keeps_its_data_and_the_servers_time_then_resumes_with_a_range()
    {
        var d = BreakAfter(5000);
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.DownloadError, d.errorCode);
        var kept = File.ReadAllBytes(Temp);
        // 5000 bytes of data plus a trailer of 32 digits.
        Assert.Equal(5032, kept.Length);
        Assert.Equal(server.file[..5000], kept[..5000]);
        // The trailer is the server's Last-Modified as local-time ticks, padded with zeros to 32
        // digits; the fixed length lets it be split from the data again.
        Assert.Equal(server.lastModified.ToLocalTime().Ticks.ToString("D32", CultureInfo.InvariantCulture), Encoding.ASCII.GetString(kept[5000..]));

        Run(d);
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.None, d.errorCode);
        Assert.Equal(server.file, File.ReadAllBytes(Target));
        var asked = server.Requests;
        // The broken download made one request and the resume two: one with the date, answered
        // 304, and one with the range.
        Assert.Equal(3, asked.Count);
        Assert.Equal(server.lastModified, DateTime.Parse(asked[1]["if-modified-since"], null, DateTimeStyles.AdjustToUniversal));
        Assert.Equal("bytes=5000-", asked[2]["range"]);
        Assert.Equal(1f, updates[^1].progress);
    }

    [Fact]
    public void A_resume_with_less_than_a_trailers_length_left_leaves_no_digits_behind()
    {
        // The temporary file is now 19990+32=20022 bytes long, more than the finished 20000. The
        // last 10 bytes cover only part of the trailer, so 22 digits would stay unless the file is
        // cut.
        BreakAfter(server.file.Length - 10);
        Run();
        Assert.Equal(server.file, File.ReadAllBytes(Target));
    }

    [Fact]
    public void A_file_changed_on_the_server_since_the_failure_starts_again_from_the_beginning()
    {
        BreakAfter(5000);
        // New content, a shorter length and a later date: the date check no longer yields 304, and
        // the old 5000 bytes must not be mixed into the new file.
        server.file = [.. server.file.Reverse().Take(12000)];
        server.lastModified = server.lastModified.AddDays(1);
        var d = Run();
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.None, d.errorCode);
        Assert.Equal(server.file, File.ReadAllBytes(Target));
    }

    [Fact]
    public void A_server_that_never_answers_times_out_and_the_earlier_data_goes()
    {
        BreakAfter(5000);
        var timeout = WebRequestDownload.TIMEOUT_TIME;
        // The timeout is static and so shared by all downloads; the finally block puts it back
        // even if an assertion fails.
        WebRequestDownload.TIMEOUT_TIME = 500;
        try
        {
            // Must be set after the broken download, which would otherwise use up the stall
            // itself.
            server.trouble = LoopbackServer.Trouble.Stall;
            var d = Run();
            Assert.Equal(WebRequestDownload.ErrorCodeEnum.TimeOut, d.errorCode);
            Assert.False(File.Exists(Temp));
        }
        finally
        {
            WebRequestDownload.TIMEOUT_TIME = timeout;
        }
    }

    [Fact]
    public void Answers_without_a_file_fail_with_their_own_code()
    {
        var missing = Start(name: "nothing.bin");
        WaitDone(missing);
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.NotFound, missing.errorCode);
        server.trouble = LoopbackServer.Trouble.Forbid;
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.Forbidden, Run().errorCode);
        Assert.False(File.Exists(Temp));

        // Leaves data to resume, so the next run gets 304 for its date, as expected, and then 304
        // again for its range, which ends in Abort.
        BreakAfter(5000);
        server.rangesGive304 = true;
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.Abort, Run().errorCode);
        // Missing, forbidden, the deliberate break and the abort make four calls of the error
        // handler.
        Assert.Equal(4, errors);
    }

    [Fact]
    public void A_cleanly_shortened_body_ends_the_download_with_a_mismatch_and_the_file_in_place()
    {
        server.trouble = LoopbackServer.Trouble.CloseAfter;
        server.troubleAt = 3000;
        var d = Run();
        // The connection ends without an error after 3000 of 20000 bytes, so only the length check
        // notices. The short file has still been moved to the target name.
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.UnmatchedLength, d.errorCode);
        Assert.Equal(server.file[..3000], File.ReadAllBytes(Target));
    }

    [Fact]
    public void Cancelling_during_the_body_fails_with_cancel_after_the_read_in_flight_and_keeps_the_data()
    {
        server.trouble = LoopbackServer.Trouble.Slow;
        var d = Start();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (d.completedSize < 3000 && watch.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
        d.Cancel();
        WaitDone(d);
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.Cancel, d.errorCode);
        var kept = new FileInfo(Temp).Length;
        // What was received is kept with its 32-digit trailer, as after a reset, and completedSize
        // counts the data alone.
        Assert.Equal(d.completedSize + 32, kept);
        Assert.True(d.completedSize < server.file.Length);
    }

    [Fact]
    public void Starting_again_aborts_the_running_download_and_its_late_answer_leaves_the_new_one_alone()
    {
        server.trouble = LoopbackServer.Trouble.Stall;
        var first = new List<WebRequestDownload.ErrorCodeEnum>();
        var d = new WebRequestDownload(server.BaseUrl);
        d.Start(folder, server.fileName, 0, null, x => first.Add(x.errorCode), 0);
        // Gives the first request time to reach the server and use up the stall; otherwise the
        // second download could meet it.
        Thread.Sleep(200);
        Run(d);
        // The first start has its own error handler, which hears Abort exactly once; the shared
        // error count belongs to the second start and stays 0.
        Assert.Equal([WebRequestDownload.ErrorCodeEnum.Abort], first);
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.None, d.errorCode);
        // Waits for a late reaction of the aborted download, which must not touch the finished
        // file.
        Thread.Sleep(300);
        Assert.Equal(server.file, File.ReadAllBytes(Target));
        Assert.Equal(0, errors);
    }

    [Fact]
    public void A_full_disk_fails_with_not_enough_space()
    {
        // On Linux a write to this device fails as if the disk were full. Where it does not exist,
        // the test passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        // The link stands where the downloader puts its temporary file, so its writes go to the
        // full device.
        File.CreateSymbolicLink(Temp, "/dev/full");
        var d = Run();
        Assert.Equal(WebRequestDownload.ErrorCodeEnum.SpaceNotEnough, d.errorCode);
    }
}
