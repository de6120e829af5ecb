namespace Vantor;

/// <summary>What a button does, which decides its colour. The same role has the same colour in every window.</summary>
public enum ButtonKind
{
    /// <summary>Green: confirms or claims.</summary>
    Confirm,

    /// <summary>Gold: spends a currency.</summary>
    Buy,

    /// <summary>Blue: any other action, and every button that plays an advertisement.</summary>
    Other,

    /// <summary>Red: closes, cancels or leaves, and nothing else.</summary>
    Close,

    /// <summary>Grey.</summary>
    Disabled,

    /// <summary>The frame's purple, for bars and menus.</summary>
    Menu,
}
