/*
 * Keeps the data of an unfinished download on disk so that a later start can go on from it.
 * OpenFile sets lastTimeCompletedLength and lastModified from the temporary file, and Send turns
 * them into the request's Range or If-Modified-Since. TakeResponse then holds the answer, whose
 * body ReadBody and Keep copy through buffer into fs. Finish and Fail set state before they call
 * Close, because state decides what becomes of the temporary file. These steps run under the
 * downloader's lock_obj_; nothing here takes it.
 */
using System.Globalization;
using System.Text;
using Vorpuffs.Engine;

namespace NUVAK;

public sealed partial class WebRequestDownload
{
    /// <summary>
    /// Cancel moves Downloading to Canceling, and ReadBody turns that into Failed before its next
    /// read.
    /// </summary>
    public enum ContentStateEnum
    {
        Downloading = 0,
        Canceling = 1,
        Completed = 2,
        Failed = 3
    }

    /// <summary>The temporary file of one download: the data so far and, after a failure, the 32-digit trailer.</summary>
    sealed class ContentDownload(string fileFullName)
    {
        /// <summary>
        /// Must equal the width in Close's "D32": ticks have at most 19 digits, and zeros fill the
        /// rest.
        /// </summary>
        public const int FILE_LAST_MODIFIED_SIZE = 32;
        public const int BUFFER_SIZE = 1024;
        public const string TEMP_EXTENSION_NAME = ".download";

        public readonly string fileFullName = fileFullName;
        public string tempFileFullName => fileFullName + TEMP_EXTENSION_NAME;
        public FileStream? fs;
        public readonly byte[] buffer = new byte[BUFFER_SIZE];
        public DateTime lastModified = DateTime.MinValue;
        /// <summary>
        /// Bytes kept from earlier starts; completedSize counts only the current one. With 600 here
        /// and a partial answer of 400, totalSize becomes 1000.
        /// </summary>
        public long lastTimeCompletedLength;
        public ContentStateEnum state;
        HttpResponseMessage? webResponse;
        public Stream? responseStream { get; private set; }

        public void TakeResponse(HttpResponseMessage response)
        {
            webResponse = response;
            responseStream = response.Content.ReadAsStream();
        }

        /// <summary>Writes the trailer after a failure while an answer is held, closes the file, and moves it to the
        /// target when complete or deletes it when there is nothing to resume from.</summary>
        public void Close()
        {
            // Null when no answer was taken, which makes the code below delete the temporary file.
            // An answer without Last-Modified counts as changed now.
            DateTime? serverTime = webResponse is null ? null : webResponse.Content.Headers.LastModified?.LocalDateTime ?? DateTime.Now;
            try
            {
                // The position is at the end of the data, so 600 bytes become a file of 632. On a
                // second Close, after a failed move, fs is null and no trailer is written.
                if (state == ContentStateEnum.Failed && serverTime is { } time && fs is not null)
                    fs.Write(Encoding.ASCII.GetBytes(time.Ticks.ToString("D32", CultureInfo.InvariantCulture)));
                fs?.Dispose();
            }
            catch (IOException e)
            {
                // A full disk fails the write and again the closing flush; the file is still let go.
                Log.Error("WebRequestDownload - the temporary file could not be finished: " + e.Message);
                try { fs?.Dispose(); } catch (IOException) { }
            }
            fs = null;
            if (File.Exists(tempFileFullName))
            {
                if (state == ContentStateEnum.Completed)
                {
                    // File.Move throws when the target exists, so the old file goes first.
                    if (File.Exists(fileFullName)) File.Delete(fileFullName);
                    File.Move(tempFileFullName, fileFullName);
                }
                else if (serverTime is null) File.Delete(tempFileFullName);
            }
            responseStream?.Dispose();
            // A null stream also tells ReadBody to stop.
            responseStream = null;
            webResponse?.Dispose();
            webResponse = null;
        }
    }

    /// <summary>Opens the temporary file; an old one with a readable trailer resumes from where its data ends, and the
    /// trailer is cut off at once so a short rest cannot leave digits of it behind.</summary>
    static void OpenFile(ContentDownload file, bool isNew, bool retry)
    {
        var temp = file.tempFileFullName;
        try
        {
            var folder = Path.GetDirectoryName(file.fileFullName);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (isNew || !File.Exists(temp))
            {
                Log.Info("WebRequestDownload - OpenFile - create new file\n" + temp);
                file.fs = new FileStream(temp, FileMode.Create, FileAccess.ReadWrite);
                file.lastTimeCompletedLength = 0;
                file.lastModified = DateTime.MinValue;
                return;
            }
            Log.Info("WebRequestDownload - OpenFile - read old file\n" + temp);
            file.fs = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite);
            // More than 32 bytes means at least one byte of data: 1032 gives 1000 to resume from.
            if (file.fs.Length > ContentDownload.FILE_LAST_MODIFIED_SIZE && ReadLastModified(file.fs) is { } ticks)
            {
                // The ticks are local time, as Close wrote them; Send marks them so before
                // converting to UTC.
                file.lastModified = new DateTime(ticks);
                file.lastTimeCompletedLength = file.fs.Length - ContentDownload.FILE_LAST_MODIFIED_SIZE;
                file.fs.SetLength(file.lastTimeCompletedLength);
                file.fs.Position = file.lastTimeCompletedLength;
            }
            else
            {
                // The old bytes stay for now. With lastModified at MinValue, Send asks for the
                // whole file, and Respond empties this one on OK.
                file.fs.Position = 0;
                file.lastTimeCompletedLength = 0;
                file.lastModified = DateTime.MinValue;
            }
        }
        catch (Exception e)
        {
            Log.Error("WebRequestDownload - OpenFile:" + e.Message + "\n" + temp + "\n" + e.StackTrace);
            file.fs?.Dispose();
            file.fs = null;
            if (File.Exists(temp)) File.Delete(temp);
            // Tried once more from an empty file; a second failure leaves fs null.
            if (retry) OpenFile(file, isNew: true, retry: false);
        }
    }

    static long? ReadLastModified(FileStream fs)
    {
        try
        {
            fs.Seek(-ContentDownload.FILE_LAST_MODIFIED_SIZE, SeekOrigin.End);
            var digits = new byte[ContentDownload.FILE_LAST_MODIFIED_SIZE];
            fs.ReadExactly(digits);
            var ticks = long.Parse(Encoding.ASCII.GetString(digits), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            // Caught just below, so a number outside DateTime's range counts as no trailer, like
            // unreadable digits.
            if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) throw new FormatException("the mark is not a time");
            return ticks;
        }
        catch (Exception e) when (e is FormatException or OverflowException or IOException)
        {
            Log.Info("WebRequestDownload - ReadLastModified: " + e.Message + "\n" + e.StackTrace);
            return null;
        }
    }
}
