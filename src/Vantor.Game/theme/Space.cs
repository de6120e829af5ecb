namespace Vantor;

/// <summary>The gaps between things, and the measures that several screens must agree on.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 40;

    /// <summary>The height of the bar of page buttons at the foot of the screen.</summary>
    public const float BottomBar = 110;

    /// <summary>The height of a page that stands on the bottom bar: it stops below the stage bar of the battle screens.</summary>
    public const float PageHeight = 1040;

    public const float DialogWidth = 680;

    /// <summary>The width that a dialog's content may take.</summary>
    public const float DialogContent = 600;

    /// <summary>From the top of a dialog or page to the top of its paper.</summary>
    public const float TitleBar = 82;

    /// <summary>From the other edges of a dialog or page to its paper.</summary>
    public const float FrameMargin = 18;
}
