/*
 * Shows one of three views of the current fight mode: the stage bar, the endless banner or the
 * dungeon line, with a clock beside them. SetData stores the mode and Refresh picks the view, so
 * nothing is drawn until a mode with a current stage has been set. The fill is tweened, and the
 * dots are coloured only when it ends. OnUpdate keeps the clock current between refreshes, while
 * dungeon calls are passed on to the DungeonLine.
 */
namespace Vantor;

/// <summary>
/// The strip that says where the fight stands: the level's stages, the banner of endless farming, or a dungeon's line,
/// and the time that is left.
/// </summary>
public sealed partial class FightStagePanel : BaseMovePanel
{
    /// <summary>
    /// The share of the bar that one dot takes, used both for the fill and for placing the dots in
    /// the template. On a bar 340 wide it is 25.5 units.
    /// </summary>
    private const float stageOffset = 0.075f;
    private const float FillSeconds = 0.25f;
    private const float TallScreenScale = 0.9f;

    private readonly Node stagePercentTr;
    private readonly Image imgStagePercent;
    private readonly Label txtStageLv;
    private readonly List<Image> enemyPointList;
    private readonly Image imgBoss;
    private readonly DungeonLine dungeonLine;
    private readonly Node limitTimeTr;
    private readonly Image imgTimeFill;
    private readonly Label txtTime;
    private readonly Node endlessTr;
    private readonly Label txtEndless;
    private BaseFightTypeInfo? info;
    /// <summary>
    /// The fill in progress, kept so that the next refresh can stop it.
    /// </summary>
    private Tween? tweenerFill;
    /// <summary>
    /// The second that txtTime was last written for; OnUpdate compares against it.
    /// </summary>
    private int shownSeconds;

    public FightStagePanel(Node itemGO, Vector3 offsetPos)
        : base(itemGO, offsetPos)
    {
        stagePercentTr = Util.GetChildControl<Node>(itemGO, "stagePercent");
        imgStagePercent = Util.GetChildControl<Image>(itemGO, "stagePercent/percent");
        txtStageLv = Util.GetChildControl<Label>(itemGO, "stagePercent/level");
        // RefreshPoints reads the list index as the stage number less one, so the dots must stay
        // in stage order.
        enemyPointList = [.. Util.GetChildControl<Node>(itemGO, "stagePercent/group").FindAllInChildren<Image>(true)];
        imgBoss = Util.GetChildControl<Image>(itemGO, "stagePercent/boss");
        dungeonLine = new DungeonLine(Util.GetChildControl<Node>(itemGO, "DungeonPercent"));
        limitTimeTr = Util.GetChildControl<Node>(itemGO, "LimitTime");
        imgTimeFill = Util.GetChildControl<Image>(itemGO, "LimitTime/bg/fill");
        txtTime = Util.GetChildControl<Label>(itemGO, "LimitTime/time");
        endlessTr = Util.GetChildControl<Node>(itemGO, "Endless");
        btnEndless = Util.GetChildControl<Button>(itemGO, "Endless/btnEndless");
        txtEndless = Util.GetChildControl<Label>(itemGO, "Endless/txtTitle");
        Util.AddClickListener(btnEndless.Clicked, OnEndlessClick);
        if (MyToolMgr.GetCurScreenType() == MyScreenType.IphoneX)
        {
            stagePercentTr.SizeDelta *= TallScreenScale;
        }
    }

    /// <summary>Leaves endless farming for another try at the stage that was lost.</summary>
    public Button btnEndless { get; }

    private static bool InEventsState => GameStateMgr.Instance.curState == GameState.Events;

    /// <summary>How much of the bar a stage fills: each dot takes its share, and the gaps divide the rest.</summary>
    public static float GetPercent(int stage, int stageCount) =>
        stageCount < 2 ? 1 : ((1 - (stageOffset * stageCount)) / (stageCount - 1) * (stage - 1)) + (stageOffset * stage);

    /// <summary>
    /// Events keep an endless flag of their own, so the game state decides which manager is asked.
    /// </summary>
    public static bool IsEndless() => InEventsState ? EventsFightMgr.Instance.EndlessMode : FightMgr.Instance.EndlessMode;

    public void SetData(BaseFightTypeInfo? mode)
    {
        info = mode;
        Refresh(true);
    }

    /// <summary>
    /// Hides the endless button before the base moves the panel; OnShow brings it back. An animated
    /// call that repeats the state already asked for skips both, so the button stays as it is and
    /// only the contents are refreshed.
    /// </summary>
    public override void Show(bool show, bool anim)
    {
        if (show != nextActive || !anim)
        {
            btnEndless.Node.Active = false;
            base.Show(show, anim);
        }

        Refresh(false);
    }

    public override void OnShow()
    {
        btnEndless.Node.Active = IsEndless();
        EndlessBtnAnim();
    }

    public void Refresh(bool init)
    {
        // Without a mode or a current stage the panel keeps what it last showed, the clock
        // included.
        if (info?.curRefLevel is not { } stage)
        {
            return;
        }

        var dungeon = info as BaseDungeonInfo;
        // A dungeon turns off both the bar and the banner; otherwise exactly one of them is on.
        // The dungeon line is refreshed in either case and gets null outside a dungeon.
        stagePercentTr.Active = dungeon == null && !IsEndless();
        endlessTr.Active = dungeon == null && IsEndless();
        dungeonLine.Refresh(dungeon, init);
        if (dungeon == null)
        {
            RefreshTitle();
            // Two running tweens would pull the same fill towards different values, so the old one
            // goes first. The new one heads for the current stage's share, such as 0.5375 for
            // stage 3 of 5 (2 * 0.15625 + 3 * 0.075), and only then do the dots change colour.
            tweenerFill?.Kill();
            tweenerFill = imgStagePercent.TweenFill(GetPercent(stage.Stage, info.stageList.Count), FillSeconds)
                .OnComplete(RefreshPoints);
        }

        // Forces the text, since a changed stage or mode can alter the time without the second
        // count differing.
        RefreshLimit(refreshTxt: true);
    }

    /// <summary>Writes the titles again, as in a new language.</summary>
    public void RefreshTitle()
    {
        if (info is BaseDungeonInfo)
        {
            dungeonLine.RefreshTitle();
            return;
        }

        if (info?.curRefLevel is not { } stage)
        {
            return;
        }

        // Both labels get the same title, so it is right whichever of the bar and the banner is
        // showing.
        var title = info.type == FightType.EventsMission ? EventsFightMgr.Instance.GetCurTitle() : stage.GetTitleStr();
        Util.SetNormalText(txtStageLv, title);
        Util.SetNormalText(txtEndless, title);
    }

    /// <summary>Draws the eye to the way back to the boss, and has the guide explain it after a first loss.</summary>
    public void EndlessBtnAnim()
    {
        // Runs only while the banner is really on screen, which also keeps the guide from opening
        // over a hidden button.
        if (!endlessTr.ActiveInHierarchy)
        {
            return;
        }

        btnEndless.Node.LocalScale = new Vector3(2);
        // Shrinks from double size to normal in half a second. The guide waits for the end, and
        // events skip it.
        btnEndless.Node.TweenScale(1, 0.5f).OnComplete(() =>
        {
            if (!InEventsState)
            {
                TutorialMgr.Instance.ShowGameOverTutorial();
            }
        });
    }

    public void SetBossView(EnemyView boss) => dungeonLine.SetBossView(boss);

    public void RefreshBossHP() => dungeonLine.bossHP.RefreshHP();

    public void RefreshBox(bool init) => dungeonLine.RefreshBox(init);

    public void RefreshGoldPercent(float percent, bool init) => dungeonLine.RefreshGoldPercent(percent, init);

    /// <summary>
    /// The clock's visibility and fill follow every call, but the text is rebuilt only when the
    /// whole second changes.
    /// </summary>
    public void OnUpdate() => RefreshLimit(refreshTxt: shownSeconds != FightCtrl.Instance.SecondsLeft);

    private void RefreshLimit(bool refreshTxt)
    {
        var fight = FightCtrl.Instance;
        limitTimeTr.Active = fight.HasLimitTime();
        imgTimeFill.FillAmount = fight.GetLimitPercent();
        if (refreshTxt)
        {
            shownSeconds = fight.SecondsLeft;
            txtTime.Text = fight.GetLimitTimeStr();
        }
    }

    private void RefreshPoints()
    {
        foreach (var (i, dot) in enemyPointList.Index())
        {
            // Stages count from 1 and dots from 0, so at stage 3 the dots 0, 1 and 2 take the
            // fill's colour. With no current stage the comparison is false and all turn white.
            dot.Color = i < info?.curRefLevel?.Stage ? imgStagePercent.Color : Color.White;
        }

        imgBoss.Color = info is { isStageLast: true } ? Palette.Alert : Color.White;
    }

    private void OnEndlessClick()
    {
        // Events leave endless mode at once. The campaign first asks whether the stage in its
        // saved progress can start, not the one being farmed, because ending endless mode goes
        // back to that saved stage. If it cannot, farming goes on.
        if (InEventsState)
        {
            EventsFightMgr.Instance.SetEndlessMode(false);
        }
        else if (FightMgr.Instance.CanStartNextLevel(FightMgr.Instance.Campaign.Level))
        {
            FightMgr.Instance.SetEndlessMode(false);
        }
    }
}
