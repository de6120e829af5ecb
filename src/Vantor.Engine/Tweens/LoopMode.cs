namespace Vantor.Engine;

public enum LoopMode
{
    /// <summary>Every loop runs from the start.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}
