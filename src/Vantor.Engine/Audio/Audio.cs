/*
 * Keeps the chosen music and both volumes in per-game state and forwards calls to the host's
 * speakers when there are any. Music volume is sent on each change, while sound volume is
 * multiplied into each sound as it starts.
 */
namespace Vantor.Engine;

/// <summary>One looping music source and any number of overlapping one-shot sounds.</summary>
public static class Audio
{
    public static Sound? Music => Now.Music;

    public static float MusicVolume
    {
        get => Now.MusicVolume;
        set
        {
            Now.MusicVolume = value;
            Speakers?.SetMusicVolume(value);
        }
    }

    public static float SoundVolume
    {
        get => Now.SoundVolume;
        set => Now.SoundVolume = value;
    }

    private static State Now => PerGame<State>.Value;
    private static IAudioOutput? Speakers => Runtime.Current.Options.Speakers;

    public static void PlayMusic(Sound? music)
    {
        Now.Music = music;
        Speakers?.PlayMusic(music);
    }

    public static void PlaySound(Sound sound, float volume = 1)
    {
        // A sound volume of zero sends nothing; at 0.5, a sound asked for at 0.8 goes out at 0.4.
        if (SoundVolume > 0)
        {
            Speakers?.PlaySound(sound, volume * SoundVolume);
        }
    }

    private sealed class State
    {
        public Sound? Music;
        public float MusicVolume = 1;
        public float SoundVolume = 1;
    }
}
