namespace Vantor;

/// <summary>Plays the music and the short sounds, and keeps one sound from piling up on itself.</summary>
public sealed class SoundMgr : SingletonMonoBehavior<SoundMgr>
{
    private const float playCD = 0.1f;

    private readonly Dictionary<string, double> playRecord = [];
    private readonly Dictionary<string, double> coolDownEnds = [];

    /// <summary>Starts a loop from its beginning. A missing clip leaves the current music playing.</summary>
    public void PlayMusic(string name)
    {
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip)
        {
            Audio.PlayMusic(clip);
        }
    }

    /// <summary>The seconds that one round of the current music lasts; 0 before any plays.</summary>
    public float GetMusicLength() => Audio.Music?.ReadLength() ?? 0;

    public void PlaySound(string name)
    {
        if (playRecord.TryGetValue(name, out var started) && Clock.Time - started < playCD)
        {
            return;
        }

        playRecord[name] = Clock.Time;
        if (LocalAssetMgr.Instance.Load_Music(name) is { } clip)
        {
            Audio.PlaySound(clip);
        }
    }

    /// <summary>Plays a sound and drops further such requests for it during the next <paramref name="cd"/> seconds.</summary>
    public void PlaySoundWithCD(string name, float cd)
    {
        if (Clock.Time >= coolDownEnds.GetValueOrDefault(name))
        {
            coolDownEnds[name] = Clock.Time + cd;
            PlaySound(name);
        }
    }

    public void SetMusicVol(float vol, bool close) => Audio.MusicVolume = close ? 0 : vol;

    public void SetSoundVo(float vol, bool close) => Audio.SoundVolume = close ? 0 : vol;
}
