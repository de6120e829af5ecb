namespace Vantor;

/// <summary>The shapes of screen that layouts adapt to: ordinary, tall and wide.</summary>
public enum MyScreenType
{
    Normal = 0,
    IphoneX = 1,
    Ipad = 2,
}
