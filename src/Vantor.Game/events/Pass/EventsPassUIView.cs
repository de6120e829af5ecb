/*
 * Draws a chapter's row from its position relative to the track's current chapter. The constructor
 * looks up the nodes by the paths that the window's template gives them, and SetData then sets
 * every state-dependent part, so a row can be filled again for a different chapter. The two reward
 * cells receive the same chapter and work out their own state.
 */
namespace Vantor;

/// <summary>One chapter's row of the pass: its progress and its free and paid reward.</summary>
public sealed class EventsPassUIView(Node row)
{
    private const float CurrentChapterFill = 0.5f;

    private readonly Node activeBGTr = Util.GetChildControl<Node>(row, "BG/active");
    private readonly Label txtTitle = Util.GetChildControl<Label>(row, "percentBG/title");
    private readonly Label txtLv = Util.GetChildControl<Label>(row, "percentBG/lv");
    private readonly Node activePercentTr = Util.GetChildControl<Node>(row, "percentBG/active");
    private readonly Image imgPercent = Util.GetChildControl<Image>(row, "percentBG/active/percent");
    private readonly Label txtPercent = Util.GetChildControl<Label>(row, "percentBG/active/txt");
    private readonly Node inactivePercentTr = Util.GetChildControl<Node>(row, "percentBG/inactive");
    private readonly Node totalPercentTr = Util.GetChildControl<Node>(row, "left/percentBG/active");
    private readonly Node totalPercentLockTr = Util.GetChildControl<Node>(row, "left/percentBG/inactive");
    private readonly Image imgTotalPercent = Util.GetChildControl<Image>(row, "left/percentBG/percent");
    private readonly Node lockMaskTr = Util.GetChildControl<Node>(row, "lockMask");
    private readonly Node lockTopTr = Util.GetChildControl<Node>(row, "lockTop");
    private readonly EventsPassRewardUIView freeRewardView = new(Util.GetChildControl<Node>(row, "freeReward"), isIAP: false);
    private readonly EventsPassRewardUIView iapRewardView = new(Util.GetChildControl<Node>(row, "iapReward"), isIAP: true);

    public void SetData(EventsPassInfo passInfo)
    {
        var track = EventsFightMgr.Instance;
        // Negative for a finished chapter, 0 for the current one, positive for a locked one. With
        // PassID 3, the chapter with SID 2 gives -1, SID 3 gives 0 and SID 5 gives 2.
        var chaptersAhead = passInfo.SID - track.PassID;
        activeBGTr.Active = chaptersAhead == 0;
        activePercentTr.Active = totalPercentTr.Active = chaptersAhead <= 0;
        inactivePercentTr.Active = lockMaskTr.Active = chaptersAhead > 0;
        // Overlaps with the lit flag at 0, where both are active; the lit one covers the other.
        totalPercentLockTr.Active = chaptersAhead >= 0;
        // Only the next chapter carries the lock icon; those further ahead have just the mask.
        lockTopTr.Active = chaptersAhead == 1;
        imgTotalPercent.FillAmount = chaptersAhead switch
        {
            < 0 => 1,
            0 => CurrentChapterFill,
            _ => 0,
        };

        var won = track.GetPassPercentID(passInfo);
        Util.SetText(txtTitle, passInfo.refPass.Name);
        Util.SetText(txtLv, "Level {0}", track.GetPassLv(passInfo));
        // The cast applies before the division, so 3 of 5 levels fill 0.6 of the bar instead of
        // being cut to 0.
        imgPercent.FillAmount = (float)won / passInfo.levelList.Count;
        Util.SetNormalText(txtPercent, $"{won}/{passInfo.levelList.Count}");
        freeRewardView.SetData(passInfo);
        iapRewardView.SetData(passInfo);
    }
}
