namespace Vantor;

/// <summary>One segment of the wheel with its prize.</summary>
public sealed class SpinView
{
    public SpinView(Node itemGO, SpinInfo info)
    {
        Info = info;
        Angle = itemGO.LocalEuler.Z;
        ItemMgr.SetIcon(Util.GetChildControl<Image>(itemGO, "Image"), info.refItem);
        Util.SetNormalText(Util.GetChildControl<Label>(itemGO, "Text"), AcNumMgr.ACNum(info.refSpin.Value));
    }

    public SpinInfo Info { get; }

    /// <summary>Where the segment lies on the wheel, in degrees from the pointer when the wheel is unturned.</summary>
    public float Angle { get; }
}
