namespace MyTool;

/// <summary>The look of a control in one state.</summary>
public sealed record UIStateInfo(UIChangeState state, Color color, Sprite? sprite = null);
