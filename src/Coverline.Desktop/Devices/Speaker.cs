using SDL;
using static SDL.SDL3;

namespace Coverline.Desktop;

/// <summary>Keeps the sound device a little ahead with what the mixer makes.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerFrame = Mixer.SampleRate / 60;

    /// <summary>Enough to bridge a late frame, and little enough for a shot to be heard as it is seen.</summary>
    const int SpareFrames = 3;

    readonly SDL_AudioStream* stream;
    readonly float[] samples = new float[(SpareFrames + FramePacer.MostFramesAtOnce) * SamplesPerFrame];

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    /// <param name="frames">How many the game ran since the last call; a slow machine needs more in hand.</param>
    public void Feed(Mixer mixer, int frames)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
        var missing = (SpareFrames + frames) * SamplesPerFrame - queued;
        if (missing <= 0)
            return;

        mixer.Mix(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
