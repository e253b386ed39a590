using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vorpuffs.Engine;
using static SDL.SDL3;

namespace Vorpuffs.Desktop.Sound;

/// <summary>The speakers: an SDL audio stream that pulls 48 kHz stereo from the game's mixer on the device's own thread.
/// Without a device the game runs silent, and the mixer moves its sounds along with the frame clock instead.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = new float[4096];

    SoundDevice(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Format.Channels, freq = Mixer.Format.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(self));
    }

    /// <summary>Opens the default playback device for the game, or answers null (and logs why) when there is none.</summary>
    public static SoundDevice? Open(Runtime runtime)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"No sound device ({SDL_GetError()}); the game runs silent");
            return null;
        }
        var device = new SoundDevice(runtime.Service<Mixer>());
        if (device.stream is null)
        {
            Log.Info($"The sound device could not be opened ({SDL_GetError()}); the game runs silent");
            device.Dispose();
            return null;
        }
        device.mixer.DeviceAttached = true;
        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes <= 0 || GCHandle.FromIntPtr(userdata).Target is not SoundDevice device) return;
        device.Fill(stream, additionalBytes);
    }

    void Fill(SDL_AudioStream* into, int bytes)
    {
        // Whole stereo frames only.
        var floats = bytes / sizeof(float) / 2 * 2;
        if (floats == 0) return;
        if (buffer.Length < floats) buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        try
        {
            mixer.Render(span);
        }
        catch (Exception e)
        {
            // A fault in the mix must not take the device thread down with it; what was rendered plays as silence.
            span.Clear();
            Log.Exception(e, "mixing sound");
        }
        fixed (float* p = span) SDL_PutAudioStreamData(into, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        mixer.DeviceAttached = false;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
    }
}
