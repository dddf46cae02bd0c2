using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orrwn.Desktop;

/// <summary>
/// The system's default sound output. SDL follows it from device to device, and plays into nothing while none is left.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int FloatsPerBlock = 256 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<ChannelMixer> mixer;

    public SoundDevice(Action<LogEntry> log)
    {
        var speaker = new LiveSpeaker(log);
        mixer = new(speaker.Channels);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var handle = GCHandle<ChannelMixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log(new LogEntry(LogLevel.Warning, $"Going on without sound: {SDL_GetError()}"));
            return;
        }

        Speaker = speaker;
        speaker.PrepareShortClips();
    }

    /// <summary>Null on a machine that has no sound output.</summary>
    public ISpeaker? Speaker { get; }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Runs on SDL's audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BytesPerBlock = FloatsPerBlock * sizeof(float);
        var block = stackalloc float[FloatsPerBlock];
        for (; wantedBytes > 0; wantedBytes -= BytesPerBlock)
        {
            GCHandle<ChannelMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, FloatsPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
