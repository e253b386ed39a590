/*
 * Turns the bytes of a WAV file into an AudioClip for AssetBundle, which calls it for ".wav"
 * entries. Read checks the RIFF header, then walks the chunks in file order, taking the format
 * from "fmt " and returning at the first "data" chunk.
 */
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>Reads 16-bit PCM WAV files, the one sound form bundles carry.</summary>
static class Wave
{
    public static AudioClip Read(string name, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (new string(reader.ReadChars(4)) != "RIFF") throw new InvalidDataException(name + " is not a WAV file");
        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE") throw new InvalidDataException(name + " is not a WAV file");
        int channels = 0, rate = 0, bits = 0;
        // Eight bytes are the chunk's id and length; with fewer left there is no further chunk.
        while (reader.BaseStream.Position + 8 <= bytes.Length)
        {
            var chunk = new string(reader.ReadChars(4));
            var length = reader.ReadInt32();
            // Chunks are padded to an even size: a length of 5 moves on by 6.
            var next = reader.BaseStream.Position + length + (length & 1);
            if (chunk == "fmt ")
            {
                if (reader.ReadInt16() != 1) throw new InvalidDataException(name + " is not PCM");
                channels = reader.ReadInt16();
                rate = reader.ReadInt32();
                reader.ReadInt32();
                reader.ReadInt16();
                bits = reader.ReadInt16();
            }
            else if (chunk == "data")
            {
                // Both values are still 0 until "fmt " has been read, so that chunk must come
                // before the sound data.
                if (bits != 16 || channels < 1) throw new InvalidDataException(name + " is not 16-bit PCM");
                // Two bytes make a sample, counted over all channels: 8 bytes in stereo give 4
                // samples, two per channel.
                var samples = new float[length / 2];
                // Scales to the range from -1 up to just under 1: -32768 becomes -1 and 16384
                // becomes 0.5.
                for (var i = 0; i < samples.Length; i++) samples[i] = reader.ReadInt16() / 32768f;
                return new AudioClip(name, samples, channels, rate);
            }
            // Jumps to the computed start, which also passes any "fmt " bytes left unread.
            reader.BaseStream.Position = next;
        }
        throw new InvalidDataException(name + " has no sound data");
    }
}
