namespace Vantor;

/// <summary>The research in progress, with its countdown and the two ways to cut it short.</summary>
public sealed class ResearchingPanel : PanelView
{
    private const float refreshTime = 1;
    private const int maxResearchingPoint = 3;

    private readonly IntervalTimer refreshTimer = new(refreshTime);
    private readonly ResearchGroup group;
    private readonly Label txtInResearchingName;
    private readonly Label txtInResearchingTime;
    private readonly Label txtSkipCost;
    private readonly StateLook skipChangeList;
    private readonly Button btnADSkip;
    private readonly Label txtADSkip;
    private int dots;

    public ResearchingPanel(Node itemGO, ResearchGroup group, Wiring wiring)
        : base(itemGO)
    {
        this.group = group;
        var btnSkip = Child<Button>("BtnRoot/btnSkip");
        txtInResearchingName = Child<Label>("name");
        txtInResearchingTime = Child<Label>("time");
        txtSkipCost = Child<Label>("BtnRoot/btnSkip/CostBG/num");
        skipChangeList = new StateLook(btnSkip.Node);
        btnADSkip = Child<Button>("BtnRoot/btnADSkip");
        txtADSkip = Child<Label>("BtnRoot/btnADSkip/name");

        wiring.Click(btnSkip, OnSkipClick);
        wiring.Click(btnADSkip, OnADSkipClick);
        wiring.Hear(RefreshResearching, SendType.ResearchStart, SendType.ResearchUpgrade);
        wiring.Hear(Redraw, SendType.DiamondChange);
        wiring.Hear(Draw, SendType.ResearchADSkipChange);
    }

    /// <summary>Shows the research afresh, its name without dots, and has it claimed if its time is up.</summary>
    public void RefreshResearching()
    {
        dots = 0;
        Redraw();
    }

    /// <summary>Draws the panel before the window has opened, with the name as it will be at the opening.</summary>
    public void DrawAfresh()
    {
        dots = 0;
        Draw();
    }

    public void OnUpdate()
    {
        if (ItemGO.Active && refreshTimer.Tick())
        {
            dots = (dots + 1) % (maxResearchingPoint + 1);
            Redraw();
        }
    }

    public void Draw()
    {
        ItemGO.Active = group.researchingInfo is not null;
        if (group.researchingInfo is not { } info)
        {
            return;
        }

        var remain = Math.Max(info.GetRemainTime(), 0);
        var name = EffectText.Tint(RefLanguage.GetValue(info.refResearch.Name), MineResearchWindow.GainColour);
        Util.SetNormalText(txtInResearchingName, RefLanguage.GetValueParam("Researching {0}", name) + new string(Dot, dots));
        RefreshResearchingTime(info, remain);
        RefreshADSkip(remain);
    }

    /// <summary>
    /// The dots that count the time away after the name. Chinese and Japanese do not end a phrase with a full stop of the
    /// Latin alphabet: their dots are the middle ones of their own scripts.
    /// </summary>
    private static char Dot => LanguageMgr.Instance.CurLang switch
    {
        SystemLanguage.Japanese => '・',
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Chinese => '·',
        _ => '.',
    };

    /// <summary>Redraws, and then has a research whose time is up claimed; that clears it, so nothing may follow.</summary>
    private void Redraw()
    {
        Draw();
        group.researchingInfo?.CheckDate();
    }

    private void RefreshResearchingTime(ResearchInfo info, long remain)
    {
        txtInResearchingTime.Text = MyDateMgr.GetTimeStr(remain);
        txtSkipCost.Text = AcNumMgr.ACNum(info.GetSkipDiamondCost());
        skipChangeList.Set(info.CanSkip());
    }

    private void RefreshADSkip(long remain)
    {
        var offer = remain <= ResearchMgr.PerADSkipTime
            ? RefLanguage.GetValue("Complete Now")
            : RefLanguage.GetValueParam("Skip {0} minutes", ResearchMgr.PerADSkipTime / TimeSpan.SecondsPerMinute);
        Util.SetNormalText(txtADSkip, $"{offer}\n({ResearchMgr.Instance.ADSkip}/{ResearchMgr.DailyADSkipChance})");
        btnADSkip.Node.Active = ResearchMgr.Instance.ADSkip > 0;
    }

    private void OnSkipClick()
    {
        // One that finished while the window was closed is on show until the opening ends, and must not be paid for.
        if (group.researchingInfo is { IsComplete: false } info && info.CanSkip())
        {
            info.Skip(isFree: false);
        }
    }

    private void OnADSkipClick()
    {
        if (group.researchingInfo is not null)
        {
            QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.ResearchSkip, SuccessAD);
        }
    }

    private void SuccessAD()
    {
        if (group.researchingInfo is { } info)
        {
            ResearchMgr.Instance.ADSkip--;
            info.SkipTime(ResearchMgr.PerADSkipTime);
            Draw();
        }
    }
}
