namespace Vantor;

/// <summary>The card of one blessing: its effect and level, and a button to start it or the time it has left.</summary>
public sealed class BlessUIView
{
    private const int SecondsPerMinute = 60;

    private readonly Node itemGO;
    private readonly BlessInfo info;
    private readonly LevelBar levelBar;
    private readonly Button btnUse;
    private readonly StateLook useLook;
    private readonly Label txtTimeLeft;
    private readonly IntervalTimer second = new(1);

    public BlessUIView(Node card, BlessInfo blessing)
    {
        (itemGO, info) = (card, blessing);
        levelBar = new LevelBar(Bind<Node>("exp"), "{0}", level => level >= info.maxLv ? 0 : info.targetExp);
        txtTimeLeft = Bind<Label>("cd/time");
        btnUse = Bind<Button>("Btn");
        useLook = new StateLook(btnUse.Node);
        Util.AddClickListener(btnUse.Clicked, OnBtnClick);
    }

    private VTRADRewardType AdKind => info.type switch
    {
        BlessType.ATK => VTRADRewardType.BlessAtk,
        BlessType.SkillCD => VTRADRewardType.BlessSkillCD,
        _ => VTRADRewardType.BlessCoin,
    };

    public void OnPreOpen()
    {
        Util.SetText(Bind<Label>("title"), info.curRefBless?.Name ?? "");
        Util.SetText(Bind<Label>("TxtRoot/buffDetail"), info.curRefBless?.Desc ?? "");
        levelBar.Show(info.Lv, info.Exp);
        Refresh();
    }

    public void AnimateExp() => levelBar.AnimateTo(info.Lv, info.Exp);

    public void Refresh()
    {
        // Seven digits are all that a float holds; more would show 15% as 15.000001%.
        Util.SetNormalText(Bind<Label>("TxtRoot/add"), $"{info.GetBaseVaule() * 100:G7}%");
        Util.SetText(Bind<Label>("TxtRoot/time"), "{0} minutes", info.durationMinute);
        Bind<Node>("Active").Active = Bind<Node>("cd").Active = info.InUse;
        btnUse.Node.Active = !info.InUse;
        Bind<Node>("Btn/layout/adsBG").Active = !info.CanFree;
        useLook.Set(!info.CanFree);
        RefreshTime();
    }

    public void OnUpdate()
    {
        if (info.InUse && second.Tick())
        {
            RefreshTime();
        }
    }

    private void RefreshTime()
    {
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

    private void ConfirmCallback(bool confirmed)
    {
        if (confirmed)
        {
            SoundMgr.Instance.PlaySound("upgrade");
            info.Use();
        }
    }

    private T Bind<T>(string path)
        where T : class => Util.GetChildControl<T>(itemGO, path);
}
