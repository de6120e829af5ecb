using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsShopWindow
{
    [WindowTemplate]
    private static Node Template() => Window(
        FittedDialog("Root", "Event Shop", Column("Content", 12, ShopCards.Template("ShopDWPacakge").Named("EventOption_1")), CloseButton()));
}
