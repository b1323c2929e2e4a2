/*
 * Mixes sound and hands it to the default playback device, counting every block on Clock. The
 * constructor starts a decoder thread and opens a device stream, whose callback then renders on
 * demand. If no stream opens, or its device is removed later, a thread paced by the stopwatch
 * renders the same blocks and throws them away, so the clock keeps moving. The volatile flags
 * paused and closed are how the other methods steer these threads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// Feeds the mixer to the sound card, and counts what it has fed. Without a card the same mixer runs silently off the stopwatch.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockFrames = 512;
    /// <summary>
    /// Two 32-bit floats, as in the format given to SDL: a request for 4096 bytes is 512 frames.
    /// </summary>
    private const int BytesPerFrame = 2 * sizeof(float);
    private const double DecodeInterval = 0.01;

    private readonly Mixer mixer;
    private readonly Log log;
    /// <summary>
    /// Shared by the callback and the silent thread, which is why DeviceRemoved closes the stream
    /// before it starts that thread.
    /// </summary>
    private readonly float[] block = new float[2 * BlockFrames];
    private readonly List<Thread> threads = [];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private volatile bool paused;
    private volatile bool closed;

    public AudioOutput(Mixer mixer, Log log)
    {
        (this.mixer, this.log) = (mixer, log);
        // Native code can carry only an integer, so the callback finds this object through the
        // handle. It must exist before the stream opens.
        self = GCHandle.Alloc(this);
        StartThread("Music decoder", DecodeMusic);

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceHungry, GCHandle.ToIntPtr(self));
        // SDL opens the device paused, so nothing is asked for until it is resumed.
        if (stream is null) GoSilent($"No sound device can be opened ({SDL_GetError()})");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public AudioClock Clock { get; } = new();

    /// <summary>While paused nothing is mixed, so the clock stands still.</summary>
    public bool Paused
    {
        set => paused = value;
    }

    public void DeviceRemoved(SDL_AudioDeviceID device)
    {
        // After the switch to silence the stream is null, so a further removal starts no second
        // thread.
        if (stream is null || device != SDL_GetAudioStreamDevice(stream)) return;
        CloseDevice();
        GoSilent("The sound device has gone");
    }

    public void Dispose()
    {
        // The order matters: the flag ends the loops, closing the stream ends the callbacks, and
        // only then can the handle they use be freed.
        closed = true;
        CloseDevice();
        foreach (Thread thread in threads) thread.Join();
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceHungry(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        AudioOutput output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        int wanted = wantedBytes / BytesPerFrame;
        if (output.paused || wanted == 0) return;
        for (int left = wanted; left > 0; left -= BlockFrames)
        {
            // A request for 1200 frames is rendered as 512, 512 and 176.
            int frames = Math.Min(left, BlockFrames);
            output.mixer.Render(output.block.AsSpan(0, 2 * frames));
            fixed (float* samples = output.block) SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
        output.Clock.Handed(wanted, WallClock.Seconds);
    }

    private void CloseDevice()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private void GoSilent(string reason)
    {
        log.Warning($"[Audio] {reason}; playing on in silence.");
        StartThread("Silent audio", MixSilently);
    }

    private void MixSilently()
    {
        const double blockSeconds = (double)BlockFrames / Mixer.SampleRate;
        // Each due time follows from the last one, not from when the sleep ended, so small delays
        // do not add up.
        for (double due = WallClock.Seconds; !closed; due += blockSeconds)
        {
            WallClock.SleepUntil(due);
            // After the machine has slept, the lost time is not made up.
            if (WallClock.Seconds - due > 1) due = WallClock.Seconds;
            if (paused) continue;
            mixer.Render(block);
            Clock.Handed(BlockFrames, WallClock.Seconds);
        }
    }

    private void DecodeMusic()
    {
        while (!closed)
        {
            mixer.Decoder.CatchUp();
            WallClock.SleepUntil(WallClock.Seconds + DecodeInterval);
        }
    }

    private void StartThread(string name, ThreadStart work)
    {
        threads.Add(new Thread(work) { Name = name, IsBackground = true });
        threads[^1].Start();
    }
}
