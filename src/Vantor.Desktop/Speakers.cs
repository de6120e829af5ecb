using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Vantor.Engine.Sound;

namespace Vantor.Desktop;

/// <summary>Plays the game's sounds on the default sound device.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    /// <summary>How many copies of one sound can ring at once.</summary>
    private const int Voices = 3;

    /// <summary>Enough music is queued ahead to outlast a slow frame.</summary>
    private const int MusicBufferFrames = 8192;

    private readonly Dictionary<string, Queue<Raylib_cs.Sound>> voices = [];
    private Music? music;
    private float musicVolume = 1;

    private Speakers()
    {
    }

    /// <summary>The speakers, or null on a machine without a sound device.</summary>
    public static Speakers? Open()
    {
        SilenceDriverMessages();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(MusicBufferFrames);
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void PlayMusic(Sound? clip)
    {
        WithMusic(Raylib.UnloadMusicStream);
        music = clip == null ? null : Raylib.LoadMusicStream(clip.FilePath);
        SetMusicVolume(musicVolume);
        WithMusic(Raylib.PlayMusicStream);
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        WithMusic(stream => Raylib.SetMusicVolume(stream, volume));
    }

    public void PlaySound(Sound sound, float volume)
    {
        if (!voices.TryGetValue(sound.FilePath, out var queue))
        {
            var source = Raylib.LoadSound(sound.FilePath);
            var aliases = Enumerable.Repeat(source, Voices - 1).Select(Raylib.LoadSoundAlias);
            voices[sound.FilePath] = queue = new([source, .. aliases]);
        }

        var voice = queue.Dequeue();
        queue.Enqueue(voice);
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    /// <summary>Keeps the music flowing; called every frame.</summary>
    public void Feed() => WithMusic(Raylib.UpdateMusicStream);

    public void SetPaused(bool paused) => WithMusic(paused ? Raylib.PauseMusicStream : Raylib.ResumeMusicStream);

    public void Dispose()
    {
        PlayMusic(null);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library prints a page of complaints about each device it tries.</summary>
    private static unsafe void SilenceDriverMessages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private void WithMusic(Action<Music> action)
    {
        if (music is { } stream)
        {
            action(stream);
        }
    }
}
