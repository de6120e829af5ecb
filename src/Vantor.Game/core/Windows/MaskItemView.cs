namespace Vantor;

/// <summary>A pooled sheet that dims, and blocks taps on, everything beneath a window.</summary>
public sealed class MaskItemView(Node itemGO)
{
    public Node ItemGO { get; } = itemGO;

    public UIMaskState State { get; private set; }

    public void SetData(Node window)
    {
        ItemGO.Name = "Mask";
        ItemGO.SetParent(window.Parent!, keepWorldPose: false);

        // Moved to the end first, so that leaving its old place does not shift the window's.
        ItemGO.MoveToLast();
        ItemGO.SiblingIndex = window.SiblingIndex;
        ItemGO.Active = true;
        State = UIMaskState.Use;
    }

    public void ClearData()
    {
        ItemGO.Active = false;
        State = UIMaskState.None;
    }
}
