namespace Vantor;

/// <summary>The strengths of vibration.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
}
