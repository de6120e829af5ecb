/*
 * Lays out a row of label chips above three rows of figures, whose names PartnerDetailPanel uses
 * as paths to its text labels.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class PartnerDetailPanel
{
    public static Node Template() => Column("Detail_Monster", Space.S,
        Row("Labels", Space.S, Backdrop("ethnicityBG", Surfaces.Tile, Text("name", TypeSize.Body, 156, 36))
            .Tinted(Palette.Purple).Sized(180, 52)).Sized(Space.DialogContent, RowHeight),
        Fact("Atk", "ATK", ["num"]),
        Fact("Aspd", "Attack Speed", ["num"]),
        Fact("OwnedEffect", "Owned Effect", ["value"]));
}
