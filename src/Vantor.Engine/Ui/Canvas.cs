namespace Vantor.Engine;

/// <summary>
/// Makes its node the top of a UI tree that covers the screen. World positions below it are in UI space: the reference
/// width wide, with the origin at the centre of the screen.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases are drawn from the lowest order up.</summary>
    public int SortingOrder { get; set; }

    /// <summary>0 fits the reference width to the screen, 1 the reference height.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                FitToScreen();
            }
        }
    }

    private bool IsOutermost => Node.Parent?.FindInParents<Canvas>() == null;

    protected override void OnEnabled()
    {
        FitToScreen();
        if (IsOutermost)
        {
            var canvases = PerGame<SceneDrawer>.Value.Canvases;
            canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        }
    }

    protected override void OnDisabled() => PerGame<SceneDrawer>.Value.Canvases.Remove(this);

    private void FitToScreen()
    {
        if (IsOutermost)
        {
            var pixelsPerUnit = float.Lerp(Screen.PixelsPerUiUnit, (float)Screen.Height / Screen.ReferenceHeight, MatchHeight);
            Node.Size = Screen.Size / pixelsPerUnit;
            Node.LocalScale = new Vector3(pixelsPerUnit / Screen.PixelsPerUiUnit);
        }
    }
}
