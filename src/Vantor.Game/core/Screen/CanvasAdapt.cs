namespace Vantor;

/// <summary>Makes its canvas scale with the height of a wide screen, and with the width of any other.</summary>
public sealed class CanvasAdapt : Component
{
    public float ipadMatch = 1;

    protected override void OnCreated() =>
        Node.Get<Canvas>()?.MatchHeight = MyToolMgr.GetCurScreenType() == MyScreenType.Ipad ? ipadMatch : 0;
}
