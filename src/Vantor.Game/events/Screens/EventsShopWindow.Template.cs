/*
 * Lays out the event shop as a fitted dialog around a column that starts with one product card.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsShopWindow
{
    [WindowTemplate]
    private static Node Template() => Window(FittedDialog("Root", "Event Shop",
            Column("Content", 12, ShopCards.Template(ShopDWPackageView.CardName).Named("EventOption_1")),
            CloseButton())
        .Padded(new Edges(30, Space.TitleBar + 14, 30, 32)));
}
