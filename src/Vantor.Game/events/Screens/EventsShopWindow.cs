/*
 * Lists the event products in a scrolling dialog. InitCtrl binds the row of cards to its template
 * cell and wires the messages, and RefreshList fills the row from ShopMgr. OnPreOpen also fits the
 * dialog's height to the list, while a refresh by message changes only the cards.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The products that are on sale during an event. The window is as tall as their list.</summary>
public sealed class EventsShopWindow : WiredWindow<EventsShopWindow>
{
    private const float TallestList = 1000;

    private Node rectRoot = null!;
    private Node rectContent = null!;
    private ViewRow<ShopDWPackageView> viewList = null!;

    [WindowTemplate]
    private static Node Template()
    {
        var column = new ColumnLayout { Spacing = 12, Padding = new Edges(0, 14), Alignment = Anchor.Top };
        var card = ShopCards.Template(ShopDWPackageView.CardName).Named("EventOption_1");
        var list = Layer("Root", ScrollList("Scroll View", 0, 0, column, card).Fill()).Fill(PaperMargins);
        // The height of 0 stands only until OnPreOpen works out the real one.
        return Window(Dialog("Root", "Event Shop", 0, list).Sized(ShopCards.Width + 60, 0));
    }

    protected override void InitCtrl()
    {
        rectRoot = Child<Node>("Root");
        rectContent = Child<Node>("Root/Root/Scroll View/Viewport/Content");
        viewList = new(Util.GetChildControl<Node>(rectContent, "EventOption_1"), cell => new ShopDWPackageView(cell));
        Wiring.Click(Child<Button>("Root/close"), CloseWindow);
        Wiring.Hear(RefreshList, SendType.RefreshPurchaseView, SendType.PurchaseTimesChange, SendType.NewDate);
    }

    protected override void OnPreOpen()
    {
        RefreshList();
        // The new cards must be laid out before the content's height is read below, or it would
        // still be the height from before the refill.
        Layout.Flush();
        // Content 600 high gives 600 plus the vertical margins, while content 1400 high is held to
        // 1000 plus margins and scrolls.
        rectRoot.Size = rectRoot.Size with { Y = Math.Min(rectContent.Size.Y, TallestList) + PaperMargins.Total.Y };
    }

    private void RefreshList() =>
        viewList.Show(ShopMgr.Instance.GetIAPList(ShopPageType.Events), (card, product) => card.SetData(product));
}
