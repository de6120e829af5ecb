namespace Vantor;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonKind
{
    /// <summary>Green.</summary>
    Confirm,

    /// <summary>Gold.</summary>
    Buy,

    /// <summary>Blue.</summary>
    Other,

    /// <summary>Red.</summary>
    Close,

    /// <summary>Grey.</summary>
    Disabled,

    /// <summary>The frame's purple, for bars and menus.</summary>
    Menu,
}
