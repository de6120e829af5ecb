namespace MyTool;

/// <summary>The kind of graphic whose look a <see cref="UIStateChangeProxy"/> changes.</summary>
public enum UIChangeComponentType
{
    Image = 0,
    Text = 1,
}
