using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicDetailPanel
{
    private const float TextHeight = 160;

    /// <summary>A relic's description over its two owned bonuses, which the relic window shows under other names.</summary>
    public static Node Template(string bonuses = "OwnedEffect", string attack = "atk", string health = "hp") =>
        Group("Detail_Relic", Space.DialogContent, TextHeight + Space.S + RowHeight,
            Band("", Space.DialogContent, TextHeight).Pin(Anchor.Top),
            LinkText("detailTxt", TypeSize.Body, Space.DialogContent - Space.XL, TextHeight - Space.L).Pin(Anchor.Top, 0, 12),
            Fact(bonuses, "Owned Effect", [attack, health]).Pin(Anchor.Bottom));
}
