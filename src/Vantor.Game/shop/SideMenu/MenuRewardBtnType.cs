namespace Vantor;

/// <summary>The buttons of the side menu.</summary>
public enum MenuRewardBtnType
{
    Bless,
    Spin,
    Task,
    Collection,
}
