/*
 * Binds one card's nodes to one BlessInfo, and shows either the button that starts the blessing or
 * its countdown. OnPreOpen fills the whole card; after that BlessWindow calls RefreshExp and
 * Refresh when messages arrive, and OnUpdate each frame. A click leads to ConfirmCallback, at once
 * when the use is free and otherwise through the advertisement window. The card does not redraw
 * itself after a use, because BlessInfo.Use sends the messages that bring the window back to it.
 */
namespace Vantor;

/// <summary>The card of one blessing: its effect and level, and a button to start it or the time it has left.</summary>
public sealed class BlessUIView : PanelView
{
    private const int SecondsPerMinute = SavedCountdown.SecondsPerMinute;

    private readonly BlessInfo info;
    private readonly LevelBar levelBar;
    private readonly Button btnUse;
    private readonly Label txtTimeLeft;
    private readonly IntervalTimer second = new(1);

    public BlessUIView(Node card, BlessInfo blessing) : base(card)
    {
        info = blessing;
        // The callback gives the bar the experience needed at a level; 0 stands for the top level,
        // which has no next step.
        levelBar = new LevelBar(Child<Node>("exp"), "{0}", level => level >= info.maxLv ? 0 : info.targetExp);
        txtTimeLeft = Child<Label>("cd/time");
        btnUse = Child<Button>("Btn");
        Util.AddClickListener(btnUse.Clicked, OnBtnClick);
    }

    /// <summary>
    /// Tells the advertisement window which blessing the reward is for; the coin blessing takes the
    /// default case.
    /// </summary>
    private VTRADRewardType AdKind => info.type switch
    {
        BlessType.ATK => VTRADRewardType.BlessAtk,
        BlessType.SkillCD => VTRADRewardType.BlessSkillCD,
        _ => VTRADRewardType.BlessCoin,
    };

    public void OnPreOpen()
    {
        Util.SetText(Child<Label>("title"), info.curRefBless?.Name ?? "");
        Util.SetText(Child<Label>("TxtRoot/buffDetail"), info.curRefBless?.Desc ?? "");
        RefreshExp(isOpen: true);
        Refresh();
    }

    /// <summary>
    /// On opening, the bar is set at once; later changes go through LevelBar's other way of showing
    /// them.
    /// </summary>
    public void RefreshExp(bool isOpen) => levelBar.Show(info.Lv, info.Exp, atOnce: isOpen);

    public void Refresh()
    {
        // Seven digits are all that a float holds; more would show 15% as 15.000001%.
        Util.SetNormalText(Child<Label>("TxtRoot/add"), $"{info.GetBaseVaule() * 100:G7}%");
        Util.SetText(Child<Label>("TxtRoot/time"), "{0} minutes", info.durationMinute);
        // The glow and the countdown show while the blessing runs, and the button only while it
        // does not, since the countdown and the button share a corner of the card.
        Child<Node>("Active").Active = Child<Node>("cd").Active = info.InUse;
        btnUse.Node.Active = !info.InUse;
        // The advertisement mark is hidden for the free first use, the same test that OnBtnClick
        // makes.
        Child<Node>("Btn/layout/adsBG").Active = !info.CanFree;
        RefreshTime();
    }

    public void OnUpdate()
    {
        // The timer is ticked only while the blessing runs, and the text is rewritten when it
        // fires rather than on every frame.
        if (info.InUse && second.Tick())
        {
            RefreshTime();
        }
    }

    private void RefreshTime()
    {
        // Whole minutes are rounded down: 125 seconds show as 2 minutes, and from 59 seconds down
        // the text counts seconds.
        if (info.EffectiveTime >= SecondsPerMinute)
        {
            Util.SetText(txtTimeLeft, "{0} minutes", info.EffectiveTime / SecondsPerMinute);
        }
        else
        {
            Util.SetText(txtTimeLeft, "{0} seconds", info.EffectiveTime);
        }
    }

    private void OnBtnClick()
    {
        if (info.CanFree)
        {
            ConfirmCallback(true);
        }
        else
        {
            BattleMgr.OpenConfirmADWindow(AdKind, ConfirmCallback);
        }
    }

    /// <summary>
    /// Both the free path and the advertisement path end here; a refusal leaves the blessing
    /// untouched.
    /// </summary>
    private void ConfirmCallback(bool confirmed)
    {
        if (confirmed)
        {
            SoundMgr.Instance.PlaySound("upgrade");
            info.Use();
        }
    }
}
