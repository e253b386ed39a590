namespace Vorpuffs.Engine;

/// <summary>Writes the settings file on a thread of its own, so a frame never waits on the disk. Only the newest
/// handed-over version matters: one that arrives while another waits replaces it.</summary>
sealed class SettingsWriter(string path)
{
    readonly object gate = new();
    Thread? thread;
    byte[]? pending;
    long pendingVersion;
    bool writing;
    bool stopping;

    long written;
    int failures;
    long lastFailed;
    string failureReason = "";

    /// <summary>The newest version known to be on disk; how many writes have failed so far, and the version and
    /// reason of the last failure.</summary>
    public (long Written, int Failures, long LastFailed, string FailureReason) Results
    {
        get
        {
            lock (gate) return (written, failures, lastFailed, failureReason);
        }
    }

    public void Submit(byte[] bytes, long version)
    {
        lock (gate)
        {
            pending = bytes;
            pendingVersion = version;
            if (thread is null && !stopping)
            {
                thread = new Thread(Run) { IsBackground = true, Name = "Stored settings writer" };
                thread.Start();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Blocks until everything handed over has been tried; false if that took longer than the time given.</summary>
    public bool WaitUntilIdle(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            while (pending is not null || writing)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left)) return false;
            }
            return true;
        }
    }

    /// <summary>Finishes what was handed over, then ends the thread.</summary>
    public void Stop(TimeSpan timeout)
    {
        Thread? running;
        lock (gate)
        {
            stopping = true;
            running = thread;
            Monitor.PulseAll(gate);
        }
        running?.Join(timeout);
    }

    /// <summary>Writes on the calling thread, for the last save on quit once the thread has ended.</summary>
    public bool WriteNow(byte[] bytes, long version) => Write(bytes, version);

    void Run()
    {
        while (true)
        {
            byte[] bytes;
            long version;
            lock (gate)
            {
                while (pending is null && !stopping) Monitor.Wait(gate);
                if (pending is null) return;
                bytes = pending;
                version = pendingVersion;
                pending = null;
                writing = true;
            }
            Write(bytes, version);
        }
    }

    bool Write(byte[] bytes, long version)
    {
        string? failure = null;
        try
        {
            AtomicFile.Replace(path, bytes);
        }
        catch (Exception e)
        {
            // A write that fails for any reason is reported and tried again; it never ends the thread, or the game.
            failure = e.Message;
        }
        lock (gate)
        {
            writing = false;
            if (failure is null) written = Math.Max(written, version);
            else
            {
                failures++;
                lastFailed = version;
                failureReason = failure;
            }
            Monitor.PulseAll(gate);
        }
        return failure is null;
    }
}
