using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class EquipDetailPanel
{
    public static Node Template() => Column("Detail_Equip", Space.S, Rows());

    /// <summary>The two bands alone, for a host that binds the panel to a node of its own.</summary>
    public static Node[] Rows() =>
    [
        Fact("OwnedEffect", "Owned Effect", ["value"]),
        Fact("EquippedEffect", "Equipped Effect", ["value"])
            .With(Difference("add", Palette.Green), Difference("reduce", Palette.Red)),
    ];

    private static Node Difference(string name, Color colour) =>
        Text(name, TypeSize.Small, 120, 30).Tinted(colour).At(Space.S, 0).Hidden();
}
