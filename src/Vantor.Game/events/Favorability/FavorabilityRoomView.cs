namespace Vantor;

/// <summary>The garden in which one creature of the gallery stands, outlined, on a tree stump.</summary>
public sealed partial class FavorabilityRoomView : BaseRoomView
{
    private Camera camera = null!;
    private Node unitParent = null!;
    private ParticleSystem psClick = null!;
    private ParticleSystem psUpgrade = null!;

    /// <summary>The top of the creature's picture in the coordinates of a window.</summary>
    public Vector3 HeadPosition => MyToolMgr.WorldPosToUI(Resident?.Top ?? unitParent.Position, camera);

    protected override ParticleSystem TouchEffect => psClick;

    public void Init()
    {
        camera = Util.GetChildControl<Camera>(Node, "Camera");
        unitParent = Util.GetChildControl<Node>(Node, "UnitParent");
        psClick = Util.GetChildControl<ParticleSystem>(Node, "Heart_click");
        psUpgrade = Util.GetChildControl<ParticleSystem>(Node, "Heart_Upgrade");
    }

    /// <summary>Puts a creature into the room; null empties it.</summary>
    public void Show(FavorabilityInfo? creature)
    {
        SetResident(creature is null ? null : new RoomResident(unitParent, creature.Picture));
        Resident?.Body.Material = Materials.Outline;
    }

    public void UpgradeEffect() => psUpgrade.Play();
}
