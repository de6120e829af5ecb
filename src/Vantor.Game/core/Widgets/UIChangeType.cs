namespace MyTool;

/// <summary>What an image changes to show its state.</summary>
public enum UIChangeType
{
    Color = 0,
    Sprite = 1,
}
