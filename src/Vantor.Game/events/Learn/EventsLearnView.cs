/*
 * Draws one node of the learning track and lets the player buy it. SetData compares the node's
 * index with the number learned and shows the node as learned, next or locked. A purchase goes to
 * EventsLearnGroup, whose message makes the tab view move its cells on and fill them again. Cells
 * are reused, so the node shown here changes over time, and buying waits until a slide has ended.
 */
namespace Vantor;

/// <summary>One node of the learning track: the item and level it teaches, and its price.</summary>
public sealed class EventsLearnView
{
    private const float SlideSeconds = 0.25f;

    private readonly Image imgFrame;
    private readonly Image imgIcon;
    private readonly Image imgPartner;
    private readonly Label txtName;
    private readonly Label txtLv;
    private readonly Node txtNew;
    private readonly Node imgLock;
    private readonly Label txtCost;
    private readonly Node imgUnlocked;
    private readonly StateLook look;
    /// <summary>
    /// The latest slide, running or finished; null until the cell first moves.
    /// </summary>
    private Tween? tweener;
    private RefEventsLearn refLearn = null!;
    private BasePlayerItemInfo? itemInfo;

    public EventsLearnView(Node cell)
    {
        ItemGO = cell;
        imgFrame = Util.GetChildControl<Image>(cell, "Root/iconBG");
        imgIcon = Util.GetChildControl<Image>(cell, "Root/iconBG/item");
        imgPartner = Util.GetChildControl<Image>(cell, "Root/iconBG/parnter");
        txtLv = Util.GetChildControl<Label>(cell, "Root/iconBG/lv");
        txtName = Util.GetChildControl<Label>(cell, "Root/name");
        txtNew = Util.GetChildControl<Node>(cell, "Root/new");
        btnLearn = Util.GetChildControl<Button>(cell, "btnRoot/btn");
        imgLock = Util.GetChildControl<Node>(cell, "btnRoot/btn/lock");
        txtCost = Util.GetChildControl<Label>(cell, "btnRoot/btn/CostBG/num");
        imgUnlocked = Util.GetChildControl<Node>(cell, "btnRoot/unlocked");
        look = new StateLook(btnLearn.Node);
        Util.AddClickListener(btnLearn.Clicked, OnLearnClick);
        Util.AddClickListener(Util.GetChildControl<Button>(cell, "Root/iconBG").Clicked, OnIconClick);
    }

    public Node ItemGO { get; }

    public Button btnLearn { get; }

    private static EventsLearnGroup learnGroup => EventsMgr.Instance.learnGroup;

    /// <summary>
    /// Nodes are bought strictly in order: with 3 learned, just the node with index 4 qualifies,
    /// and only with enough points.
    /// </summary>
    private bool CanLearn => refLearn.Index == learnGroup.LearnLv + 1 && learnGroup.CanLearn();

    public void SetData(RefEventsLearn node)
    {
        refLearn = node;
        itemInfo = EventsMgr.Instance.GetCurrentInfo()?.GetItemInfo(node);
        // Without an item the frame, icon and name are left as they are, and a tap on the icon
        // does nothing.
        if (itemInfo is not null)
        {
            imgPartner.Node.Active = node.ItemType == ItemType.Partner;
            // One of the two images is active, and the same test then picks the one that receives
            // the icon.
            imgIcon.Node.Active = !imgPartner.Node.Active;
            imgFrame.ShowFrame(itemInfo);
            (imgIcon.Node.Active ? imgIcon : imgPartner).ShowIcon(itemInfo);
            Util.SetText(txtName, itemInfo.GetName());
        }

        Util.SetText(txtLv, "Lv{0}", node.Level);
        txtNew.Active = node.Level == 1;
        // The price depends on how many nodes come before this one, hence the index minus 1: nodes
        // 1 to 10 cost 100, and node 11 costs 100 + 5 * (10 / 10) = 105.
        Util.SetNormalText(txtCost, AcNumMgr.ACNum(learnGroup.GetLearnCost(node.Index - 1)));
        // With 3 nodes learned, nodes 1 to 3 show the check mark, node 4 an open button, and node
        // 5 onwards a button with a lock.
        imgLock.Active = node.Index > learnGroup.LearnLv + 1;

        // Like every price button, it turns grey while the player cannot pay.
        look.Set(!imgLock.Active && learnGroup.CanLearn());
        btnLearn.Node.Active = node.Index > learnGroup.LearnLv;
        imgUnlocked.Active = !btnLearn.Node.Active;
    }

    /// <summary>Slides from where the cell is into another slot.</summary>
    public void SetNewParent(Node slot)
    {
        // Ends a slide still under way, as two would pull the cell towards different places.
        tweener?.Kill();
        // Keeping the world pose leaves the cell where it is on the screen, so the move to local
        // zero is seen as a slide into the new slot.
        ItemGO.SetParent(slot, keepWorldPose: true);
        tweener = ItemGO.TweenLocalMove(Vector3.Zero, SlideSeconds);
    }

    private void OnLearnClick()
    {
        // A cell that has never moved has no tween and passes this test. While one is sliding,
        // taps are ignored, so a quick second tap cannot buy the node that is just moving into
        // place.
        if (tweener is not { IsActive: true } && CanLearn)
        {
            learnGroup.Learn();
        }
    }

    private void OnIconClick()
    {
        if (itemInfo is not null)
        {
            ItemInfoWindow.Instance.OpenWindow(itemInfo, false, refLearn.Level);
        }
    }
}
