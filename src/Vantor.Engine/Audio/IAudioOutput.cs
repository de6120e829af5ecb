namespace Vantor.Engine;

/// <summary>A host's speakers.</summary>
public interface IAudioOutput
{
    /// <summary>Loops a clip from its start in place of the last one; null is silence.</summary>
    void PlayMusic(Sound? music);

    void SetMusicVolume(float volume);

    void PlaySound(Sound sound, float volume);
}
