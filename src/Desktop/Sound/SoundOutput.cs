using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ProjectSaltmarrow.Desktop.Sound;

/// <summary>The sound card, fed by one stream from the mixer. A process opens one at a time.</summary>
public sealed unsafe class SoundOutput : IAudioOutput, IDisposable
{
    // The sound card's callback takes no argument that could carry the mixer.
    private static volatile Mixer? s_playing;

    private readonly Mixer _mixer = new();
    private readonly ConcurrentDictionary<AudioClip, Effect> _effects = [];
    private readonly Jukebox _jukebox;
    private readonly AudioStream _stream;

    private SoundOutput(ContentLibrary content)
    {
        var renderer = new ClipRenderer(content.Folder, Log.Warning);
        var effects = ClipRenderer.Effects(content);
        _jukebox = new Jukebox(_mixer, renderer.RenderTune);
        Task.Run(() => RenderEffects(renderer, effects));

        s_playing = _mixer;
        _stream = Raylib.LoadAudioStream(Recording.FramesPerSecond, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no sound card. Returns without waiting for any clip to be rendered.</summary>
    public static SoundOutput? Open(ContentLibrary content)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput(content);
        Log.Info("No sound card was found: the game plays silently.");
        return null;
    }

    public void PlayMusic(AudioClip clip) => _jukebox.Play(clip);

    public void StopMusic() => _jukebox.Stop();

    public void SetMusicVolume(float volume) => _mixer.MusicVolume = volume;

    /// <summary>An effect that is not rendered yet is left out: late, it would belong to nothing on the screen.</summary>
    public void PlayEffect(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
            _mixer.PlayEffect(effect);
    }

    /// <summary>Holds all sound where it is, for as long as the window is minimised.</summary>
    public void SetPaused(bool paused) => _mixer.Paused = paused;

    public void Dispose()
    {
        if (s_playing != _mixer)
            return;
        s_playing = null;
        _jukebox.Stop();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count)
    {
        var frames = new Span<Vector2>(buffer, (int)count);
        if (s_playing is { } mixer)
            mixer.Fill(frames);
        else
            frames.Clear();
    }

    /// <summary>Without a sound card, ALSA would print a dozen lines about every device that it tried.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    private void RenderEffects(ClipRenderer renderer, AudioClip[] clips)
    {
        foreach (var clip in clips)
        {
            if (renderer.RenderEffect(clip) is { } effect)
                _effects[clip] = effect;
        }
    }
}
