/*
 * Plays each clip through its own SDL audio stream, bound to one shared playback device. Play
 * opens a voice, fills it and lists it; Feed must then be called regularly, since samples are read
 * from the clip only as the stream's queue drains. A null stream marks a voice as ended, whether
 * it was stopped, played out or never opened, and Feed drops such voices from the list.
 */
using SDL;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>Streams each sounding clip to the default device, where SDL mixes them. Without a device it is silent.</summary>
internal sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    /// <summary>Enough sound is queued to play on through a scene load.</summary>
    private const float SecondsAhead = 1.5f;

    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _voices = [];
    /// <summary>
    /// Shared by the voices in turn, which works because SDL copies the bytes into its stream
    /// before the put returns.
    /// </summary>
    private readonly byte[] _buffer = new byte[32 * 1024];

    public SoundDevice()
    {
        // ALSA fills the terminal with complaints on a machine that has no sound card.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, loop);
        if (_device != 0 && voice.Open(_device, volume))
        {
            voice.Feed(_buffer);
            _voices.Add(voice);
        }

        // Without a device the caller still gets a voice, whose SetVolume and Stop then have no
        // stream to act on.
        return voice;
    }

    /// <summary>Tops up every voice; call it each frame.</summary>
    public void Feed()
    {
        foreach (var voice in _voices)
            voice.Feed(_buffer);
        _voices.RemoveAll(static voice => voice.HasEnded);
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(_device);
    }

    private sealed class Voice(AudioClip clip, bool loop) : IVoice
    {
        private SDL_AudioStream* _stream;
        private Stream? _samples;
        private long _bytesLeft = clip.ByteCount;

        public bool HasEnded => _stream is null;

        public bool Open(SDL_AudioDeviceID device, float volume)
        {
            _samples = clip.OpenSamples();
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_S16LE,
                channels = clip.Channels,
                freq = clip.SampleRate,
            };
            _stream = SDL_CreateAudioStream(&format, null);
            SetVolume(volume);
            if (!HasEnded && !SDL_BindAudioStream(device, _stream))
                Stop();
            return !HasEnded;
        }

        public void Feed(byte[] buffer)
        {
            // At 176,400 bytes per second this reads until 264,600 are queued, overshooting by
            // less than one buffer.
            while (
                !HasEnded && _bytesLeft > 0 && SDL_GetAudioStreamQueued(_stream) < clip.BytesPerSecond * SecondsAhead
            )
                Queue(buffer.AsSpan(0, (int)Math.Min(buffer.Length, _bytesLeft)));
            // All bytes being queued is not the end: the voice lives until SDL has no converted
            // output left, or reports an error as -1.
            if (!HasEnded && _bytesLeft == 0 && SDL_GetAudioStreamAvailable(_stream) <= 0)
                Stop();
        }

        public void SetVolume(float volume)
        {
            if (!HasEnded)
                SDL_SetAudioStreamGain(_stream, volume);
        }

        public void Stop()
        {
            if (!HasEnded)
                SDL_DestroyAudioStream(_stream);
            // Clearing the pointer makes a second Stop harmless.
            _stream = null;
            _samples?.Dispose();
        }

        private void Queue(Span<byte> chunk)
        {
            int count = _samples!.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false);
            bool isWhole;
            fixed (byte* bytes = chunk)
                isWhole = SDL_PutAudioStreamData(_stream, (nint)bytes, count) && count == chunk.Length;

            // A short read or a refused put counts as the end, so a broken clip does not loop.
            _bytesLeft = isWhole ? _bytesLeft - count : 0;
            if (_bytesLeft > 0)
                return;

            // Steps back by the clip's length, not to zero, as samples may start further in: from
            // 1044, a 1000-byte clip returns to 44.
            if (loop && isWhole)
                (_samples.Position, _bytesLeft) = (_samples.Position - clip.ByteCount, clip.ByteCount);
            else
                SDL_FlushAudioStream(_stream);
        }
    }
}
