namespace Vantor;

/// <summary>One saved switch, on until the player turns it off.</summary>
public sealed class SettingSwitchInfo
{
    private const string OPEN_KEY = "SettingOpen";

    private readonly SettingSwitchType type;
    private bool m_open;

    public SettingSwitchInfo(SettingSwitchType type)
    {
        this.type = type;
        m_open = LocalSave.GetBool(GetSaveKey(OPEN_KEY), true);
        CheckSwitch();
    }

    /// <summary>Writing saves the switch but does not apply it.</summary>
    public bool Open
    {
        get => m_open;
        set
        {
            m_open = value;
            LocalSave.SetBool(GetSaveKey(OPEN_KEY), value);
        }
    }

    public void ChangeSwitch()
    {
        Open = !Open;
        CheckSwitch();
    }

    /// <summary>Applies the switch. Vibration has nothing to apply: it is read at each use.</summary>
    public void CheckSwitch()
    {
        if (type == SettingSwitchType.Music)
        {
            SoundMgr.Instance.SetMusicVol(1, close: !Open);
        }
        else if (type == SettingSwitchType.Sound)
        {
            SoundMgr.Instance.SetSoundVo(1, close: !Open);
        }
    }

    public string GetSaveKey(string key) => $"{type}_{key}";
}
