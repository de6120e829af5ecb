/*
 * Lays out the footer as a band with the total above two buttons of equal width. ItemsFooter finds
 * the label and the buttons by the names given here.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class ItemsFooter
{
    /// <summary>
    /// Public so that a host can reserve the room; it must stay the sum of both rows and the space
    /// between.
    /// </summary>
    public const float Height = RowHeight + Space.S + ButtonHeight;

    public static Node Template(float width)
    {
        // Two halves and one Space.M between them fill the width exactly.
        float half = (width - Space.M) / 2;
        return Group("ItemsBottom", width, Height,
            Band("", width, RowHeight).Pin(Anchor.Top),
            Text("num", TypeSize.Body, width - Space.XL, RowHeight).Pin(Anchor.Top),
            Btn("Summon", ButtonKind.Buy, half, ButtonHeight, Text("txt", TypeSize.Button, half - Space.L, 60).At(0, ButtonLift))
                .Pin(Anchor.BottomLeft),
            TextButton("Enhance", "Enhance All", ButtonKind.Confirm, half).Greyable().With(RedDot()).Pin(Anchor.BottomRight))
            .SharingTypeSize();
    }
}
