/*
 * Fills one line of the stage panel in three ways, by the dungeon's type. Refresh binds the
 * dungeon and picks the parts to show; SetBossView, RefreshBox and RefreshGoldPercent then follow
 * the fight. The coins and the box level last reached are kept in fields, because each new count
 * starts from them and a level's climb is measured against them. Each count has a tween of its
 * own, which is ended before the next one starts.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The stage panel's line in a dungeon: the stage count, the coins won so far, or the trial's boss and box level.
/// </summary>
public sealed class DungeonLine(Node dungeonPercentTr)
{
    private const float CountSeconds = 0.4f;

    private readonly Label txtRaid = Util.GetChildControl<Label>(dungeonPercentTr, "raid");
    private readonly Label txtRaidLv = Util.GetChildControl<Label>(dungeonPercentTr, "level");
    private readonly Image imgRaid = Util.GetChildControl<Image>(dungeonPercentTr, "level/icon");
    private readonly Node bossHPTr = Util.GetChildControl<Node>(dungeonPercentTr, "BossHP");
    private readonly Label txtBoxTip = Util.GetChildControl<Label>(dungeonPercentTr, "BossHP/Box/hint/num");
    private BaseDungeonInfo? dungeonInfo;
    private Tween? tweenerNum;
    private Tween? tweenerBoxNum;
    /// <summary>
    /// The coins now on show. ShowGold sets it at every step of a count, so the next count can go
    /// on from there.
    /// </summary>
    private double curGoldValue;
    /// <summary>
    /// The run level that the box last took over; RefreshBox measures the climb from it.
    /// </summary>
    private int curDifficultLv = 1;

    public BasePercentUIView bossHP { get; } = new(Util.GetChildControl<Node>(dungeonPercentTr, "BossHP/HpRoot/HPBase"));

    public static Node Template(string name) => Layer(name,
        Text("raid", TypeSize.Heading + 2, 440, 46).At(0, 66),
        FittedText("level", TypeSize.Button, 200).With(Art("icon", null, 42).Pin(Anchor.Left, -48)).At(22, 18),
        Group("BossHP",
            Group("HpRoot", BasePercentUIView.Template("HPBase", Palette.Red, 340, 38, "txtPercent")).At(-24, 0),
            Icon("Box", "chest", 72,
                Backdrop("hint", Surfaces.Pill, Text("num", TypeSize.Small, 40, 28)).Sized(58, 36).At(14, -32)).At(176, 6))
            .At(0, -2));

    public void Refresh(BaseDungeonInfo? dungeon, bool init)
    {
        dungeonInfo = dungeon;
        dungeonPercentTr.Active = dungeon != null;
        if (init)
        {
            bossHP.ClearData();
        }

        // Without a dungeon the line is already hidden, and without a level there is nothing to
        // fill in, so the old texts stay.
        if (dungeon?.curRefLevel is not { } stage)
        {
            return;
        }

        var isTrial = dungeon.type == FightType.TreasureTrial;
        RefreshTitle();
        txtRaidLv.Node.Active = !isTrial;
        // Hidden until a boss is bound; SetBossView turns it on.
        bossHPTr.Active = bossHP.view != null;
        if (isTrial)
        {
            RefreshBox(true);
        }
        else if (dungeon.type == FightType.GoldRush)
        {
            Util.SetSprite(imgRaid, CurrencyMgr.GetIconStr(CurrencyType.Coin), "Items");
            var reward = dungeon.GetReward(dungeon.RunLv);
            // Turns the coins on show back into a share, so that a plain refresh keeps them: 300
            // of 1200 gives 0.25, which is drawn as 300 again. A reward of 0 or less gives 0 and
            // avoids the division.
            RefreshGoldPercent(init || reward <= 0 ? 0 : (float)(curGoldValue / reward), true);
        }
        else
        {
            Util.SetSprite(imgRaid, "bossIcon", "UI/Window");
            txtRaidLv.Text = $"{dungeon.curStage}/{dungeon.stageList.Count}";
        }
    }

    /// <summary>The dungeon's title, with the level of the run but in the trial.</summary>
    public void RefreshTitle()
    {
        if (dungeonInfo?.curRefLevel is { } stage)
        {
            var isTrial = dungeonInfo.type == FightType.TreasureTrial;
            Util.SetNormalText(txtRaid, isTrial ? stage.GetTitleStr() : $"{stage.GetTitleStr()} {dungeonInfo.RunLv}");
        }
    }

    public void SetBossView(EnemyView boss)
    {
        bossHP.SetData(boss);
        bossHPTr.Active = true;
        RefreshBox(true);
    }

    /// <summary>Counts up to a share of the run's reward. It is only a display: the run pays when it is won.</summary>
    public void RefreshGoldPercent(float percent, bool init)
    {
        // Brings a count still under way to its end, so that the new one starts from that total
        // and not from a number in between.
        MyToolMgr.TweenerComplete(tweenerNum);
        // With a reward of 2000, a share of 0.75 gives 1500; without a dungeon the target is 0.
        var target = Math.Round((dungeonInfo?.GetReward(dungeonInfo.RunLv) ?? 0) * percent);
        if (init)
        {
            ShowGold(target);
        }
        else
        {
            var count = MyToolMgr.DoNumber(curGoldValue, target, CountSeconds, ShowGold, Ease.Linear);
            MyToolMgr.SetTweener(count, null, ref tweenerNum);
        }
    }

    /// <summary>Shows the difficulty that the trial has climbed to, with one refill of the boss's bar for each step.</summary>
    public void RefreshBox(bool init)
    {
        // If the box stood at 4 and the run is now at 7, the climb is 3: the number counts from 4
        // to 7 and the bar is given 3 refills. On init the climb is 0, so the level is set with no
        // refill.
        var climbed = init ? 0 : (dungeonInfo?.RunLv ?? 0) - curDifficultLv;
        if (dungeonInfo == null || (climbed <= 0 && !init))
        {
            return;
        }

        curDifficultLv = dungeonInfo.RunLv;
        MyToolMgr.TweenerKill(tweenerBoxNum);
        // An init or a single step is written at once; only a climb of two or more is counted out.
        if (climbed < 2)
        {
            ShowBox(curDifficultLv);
        }
        else
        {
            var seconds = SpeedUpCtrl.ToEngineSeconds(CountSeconds);
            // The field already holds the new level, so the old one is found by taking the climb
            // off again.
            var count = MyToolMgr.DoNumber(curDifficultLv - climbed, curDifficultLv, seconds, ShowBox);
            MyToolMgr.SetTweener(count, null, ref tweenerBoxNum);
        }

        bossHP.ClearPercentAnim(climbed);
    }

    /// <summary>
    /// Stores the value as well as showing it, which is what keeps curGoldValue in step with the
    /// label.
    /// </summary>
    private void ShowGold(double coins) => txtRaidLv.Text = AcNumMgr.ACNum(curGoldValue = coins);

    private void ShowBox(int lv) => txtBoxTip.Text = lv.ToString();
}
