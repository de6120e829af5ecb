/*
 * Shows one reward of a pass chapter and handles the tap on it. SetData binds the cell to a
 * chapter and derives its look from that chapter's state, so it has to run before the first tap
 * and after each change. A tap ends in one of three ways: item details, an immediate claim, or a
 * claim once an advertisement has paid out. Claims go through EventsPassInfo.Receive, whose
 * message makes the window fill its rows again.
 */
namespace Vantor;

/// <summary>A reward cell of the pass. A tap claims the reward when it is due and explains its item otherwise.</summary>
public sealed class EventsPassRewardUIView
{
    private readonly Node cell;
    private readonly bool isIAP;
    private readonly StateLook look;
    private readonly Node imgSelect;
    private readonly Node imgLock;
    private readonly Node imgAD;
    private readonly Image imgItem;
    private readonly Label txtItem;
    private readonly Node imgReceived;
    private readonly Animator animItem;
    private EventsPassInfo passInfo = null!;
    private RefItem item = null!;

    public EventsPassRewardUIView(Node cell, bool isIAP)
    {
        this.cell = cell;
        this.isIAP = isIAP;
        look = new StateLook(Util.GetChildControl<Node>(cell, "BG"));
        imgSelect = Util.GetChildControl<Node>(cell, "BG/selected");
        imgLock = Util.GetChildControl<Node>(cell, "BG/lock");
        imgAD = Util.GetChildControl<Node>(cell, "BG/ad");
        imgItem = Util.GetChildControl<Image>(cell, "item");
        txtItem = Util.GetChildControl<Label>(cell, "item/num");
        imgReceived = Util.GetChildControl<Node>(cell, "received");
        animItem = Util.GetChildControl<Animator>(cell, "item");
        Util.AddClickListener(cell.Get<Button>()!.Clicked, OnBtnClick);
    }

    public void SetData(EventsPassInfo chapter)
    {
        passInfo = chapter;
        // Only the first entry is shown, though a claim pays the whole table; an empty table would
        // throw here.
        var (itemID, amount) = chapter.GetRewards(isIAP).First();
        item = RefItem.cacheMap[itemID];
        ItemMgr.SetIcon(imgItem, item);
        Util.SetNormalText(txtItem, AcNumMgr.ACNum(amount));

        var due = chapter.CanClaim(isIAP);
        look.Set(due);
        imgSelect.Active = due;
        imgLock.Active = !chapter.CanReceive(isIAP);
        imgAD.Active = !isIAP && chapter.NeedsAD;
        imgReceived.Active = chapter.IsReceived(isIAP);
        animItem.Restart();
        animItem.Enabled = due;
    }

    private void OnBtnClick()
    {
        // The callback below keeps this local, because SetData may bind the cell to another
        // chapter while the advertisement plays.
        var chapter = passInfo;
        if (!chapter.CanClaim(isIAP))
        {
            ItemDetails.Show(item, cell);
        }
        else if (isIAP || !chapter.NeedsAD)
        {
            Claim(chapter);
        }
        else
        {
            var isSameEvent = EventsMgr.Instance.WatchCurrentEvent();
            QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.EventsPassReward, () =>
            {
                // The advertisement ends later, when the event may be over or the reward taken.
                // With Received at 1 the claim goes ahead; at 2 NeedsAD is false and nothing is
                // paid twice.
                if (isSameEvent() && chapter.NeedsAD)
                {
                    Claim(chapter);
                }
            });
        }
    }

    private void Claim(EventsPassInfo chapter)
    {
        // Read before Receive raises the count: after a first free claim GetRewards would already
        // return the advertisement's reward, and the wrong items would fly.
        var rewards = chapter.GetRewards(isIAP);
        chapter.Receive(isIAP);
        CollectFx(rewards);
    }

    private void CollectFx(IReadOnlyDictionary<int, double> rewards)
    {
        SoundMgr.Instance.PlaySound("reward");
        foreach (var (itemID, amount) in rewards)
        {
            RewardFlight.Send(itemID, amount, imgItem.Node);
        }
    }
}
