/*
 * Init builds one switch for each enum member, and each applies its saved state as it is built.
 * The settings rows flip these same objects, so Vibrate sees a change at its next call.
 */
namespace Vantor;

/// <summary>Holds the sound, music and vibration switches, and vibrates when that is allowed.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    private readonly Dictionary<SettingSwitchType, SettingSwitchInfo> switchInfoDic = [];
    private double vibrateCDEnd;

    public void Init()
    {
        foreach (var type in Enum.GetValues<SettingSwitchType>())
        {
            switchInfoDic[type] = new SettingSwitchInfo(type);
        }
    }

    public SettingSwitchInfo? GetInfo(SettingSwitchType type) => switchInfoDic.GetValueOrDefault(type);

    public void Vibrate(HapticPreset preset)
    {
        if (GetInfo(SettingSwitchType.Vibrate) is { Open: true })
        {
            Services.Providers.Device.Vibrate(strong: preset == HapticPreset.MediumImpact);
        }
    }

    public void BtnVibrate() => Vibrate(HapticPreset.LightImpact);

    /// <summary>
    /// Calls during the cooldown are dropped, not queued: with a cd of 0.5 at time 10, the next
    /// passes from 10.5.
    /// </summary>
    public void BtnVibrateWithCD(float cd)
    {
        if (Clock.Time >= vibrateCDEnd)
        {
            vibrateCDEnd = Clock.Time + cd;
            BtnVibrate();
        }
    }
}
