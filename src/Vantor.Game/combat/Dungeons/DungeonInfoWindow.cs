/*
 * Shows one dungeon at a time, held in info, and lets the player choose a difficulty and enter.
 * OpenWindow sets info and refreshes; the arrows change the selection stored in the dungeon and
 * refresh again, as do messages about keys and the fight type. The treasure trial shows its record
 * and level in place of a difficulty. Entering, by key or by advertisement, closes the window only
 * once the dungeon has accepted the entry.
 */
namespace Vantor;

/// <summary>One dungeon's details: its entries, the choice of difficulty or the trial's record, and the way in.</summary>
public sealed partial class DungeonInfoWindow : WiredWindow<DungeonInfoWindow>
{
    /// <summary>
    /// The boss figures in template order, which RefreshLook relies on.
    /// </summary>
    private List<Image> bossIconList = [];
    private Image imgScene = null!;
    private Label txtTitle = null!;
    private DungeonEntryView entry = null!;
    private Label txtReward = null!;
    private Image imgReward = null!;
    private Node difficultTr = null!;
    private Node hasDifficultPass = null!;
    private Label txtDifficult = null!;
    private Button btnPre = null!;
    private Button btnNext = null!;
    private Node scoreTr = null!;
    private Label txtRecord = null!;
    private Label txtBox = null!;
    private DungeonPennant pennant = null!;
    private Image imgEnterKey = null!;
    private BaseDungeonInfo info = null!;

    public Button btnEnter { get; private set; } = null!;

    /// <summary>
    /// Read from the dungeon and not kept here, so each dungeon holds its own selection.
    /// </summary>
    private int curDifficultLv => info.CurSelectLv;

    /// <summary>Without a dungeon it opens on the one that it showed last.</summary>
    public void OpenWindow(BaseDungeonInfo? dungeon)
    {
        // Assigned before Open, because the refresh in OnPreOpen already reads it.
        info = dungeon ?? info;
        Open();
        Refresh();
    }

    protected override void InitCtrl()
    {
        // Gives info a value before the first refresh, which reads it without a null check. First
        // throws if there are no dungeons.
        info = FightMgr.Instance.Dungeons.First();
        bossIconList =
            [.. Child<Node>("Root/Root").FindAllInChildren<Image>(true).Where(icon => icon.Node.Name.Contains("char"))];
        imgScene = Part<Image>("scene/view/banner");
        txtTitle = Part<Label>("title/name");
        txtReward = Part<Label>("Reward/num");
        imgReward = Part<Image>("Reward/num/icon");
        difficultTr = Part<Node>("difficulty");
        hasDifficultPass = Part<Node>("difficulty/hasPass");
        txtDifficult = Part<Label>("difficulty/num");
        btnPre = Part<Button>("difficulty/btnL");
        btnNext = Part<Button>("difficulty/btnR");
        scoreTr = Part<Node>("score");
        txtRecord = Part<Label>("score/record");
        txtBox = Part<Label>("score/treasure/lvBg/bg/lvNum");
        pennant = new DungeonPennant(Part<Node>("pennant"));
        btnEnter = Part<Button>("btnRoot/Enter");
        imgEnterKey = Part<Image>("btnRoot/Enter/key");
        var btnADEnter = Part<Button>("btnRoot/Enter_AD");
        entry = new DungeonEntryView(Part<Node>("admission"), btnEnter, btnADEnter);

        Wiring.Click(Part<Button>("close"), Close);
        Wiring.Click(btnPre, OnPreClick);
        Wiring.Click(btnNext, OnNextClick);
        Wiring.Click(btnEnter, OnEnterClick);
        Wiring.Click(btnADEnter, OnADEnterClick);
        Wiring.Hear(Refresh, SendType.DungeonKeyChange, SendType.FightTypeChange);

        // Paths are relative to the dialog's frame; the boss figures lie outside it and are
        // therefore looked up by their full path above.
        T Part<T>(string path)
            where T : class => Child<T>("Root/menuBG/" + path);
    }

    protected override void OnPreOpen() => Refresh();

    private static void EnterDungeon()
    {
        Close();
        BottomWindow.Instance.SelectPage(BottomBtnType.None);
    }

    /// <summary>
    /// Sets the sprite together with the interactability, so that an arrow at the end of its range
    /// also looks disabled.
    /// </summary>
    private static void Enable(Button arrow, bool enabled)
    {
        arrow.Interactable = enabled;
        arrow.Node.Get<Image>()!.Sprite = Surfaces.Button(enabled ? ButtonKind.Other : ButtonKind.Disabled);
    }

    private void Refresh()
    {
        RefreshLook();
        entry.Refresh(info);
        // The trial has no difficulty to choose, so exactly one of the two panels is active, and
        // the early return below skips the arrows and the fixed reward.
        scoreTr.Active = info.type == FightType.TreasureTrial;
        difficultTr.Active = !scoreTr.Active;
        if (scoreTr.Active)
        {
            Util.SetText(txtRecord, "Highest record:{0}", AcNumMgr.ACNum(info.HRecord));
            Util.SetNormalText(txtBox, info.Level.ToString());
            Util.SetText(txtReward, "Proportional to the score");
            return;
        }

        // Select keeps the choice between 1 and Level, so a choice that differs from Level is a
        // lower one and bears the check mark. With Level 5, choosing 3 shows the mark and enables
        // both arrows; choosing 5 hides the mark and disables the right arrow.
        hasDifficultPass.Active = curDifficultLv != info.Level;
        Util.SetNormalText(txtDifficult, curDifficultLv.ToString());
        Enable(btnPre, curDifficultLv > 1);
        Enable(btnNext, curDifficultLv < info.Level);
        Util.SetNormalText(txtReward, AcNumMgr.ACNum(info.GetReward(curDifficultLv)));
    }

    private void RefreshLook()
    {
        foreach (var (i, icon) in bossIconList.Index())
        {
            // Figures count from 0 and are matched to fight types from 1: the second figure, i =
            // 1, shows for the type numbered 2. A type whose number matches no figure hides them
            // all.
            icon.Node.Active = (int)info.type == i + 1;
        }

        var prize = ItemMgr.GetItemIconStr(ItemType.Currency, (int)info.RewardCurrency);
        pennant.SetData(info.type, prize);
        Util.SetSprite(imgReward, prize, "Items");
        Util.SetSprite(imgScene, info.type.ToString(), DungeonLook.Atlas);
        Util.SetSprite(imgEnterKey, info.GetKeyIconStr(), "Items");
        Util.SetNormalText(txtTitle, info.Title);
    }

    private void OnPreClick() => Select(curDifficultLv - 1);

    private void OnNextClick() => Select(curDifficultLv + 1);

    /// <summary>
    /// The clamp keeps the selection within 1 and Level even if a click arrives at the end of the
    /// range. Level must be at least 1, as Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    private void Select(int lv)
    {
        info.SetSelectLv(Math.Clamp(lv, 1, info.Level));
        Refresh();
    }

    private void OnEnterClick()
    {
        // Without a key the click leads to the window for missing keys, and TryEnter is not
        // called. With one, TryEnter still decides, and a refusal leaves this window open.
        if (info.Chance <= 0)
        {
            BattleMgr.OpenNotEnoughWindow(ItemType.Key, (int)info.type);
        }
        else if (info.TryEnter())
        {
            EnterDungeon();
        }
    }

    private void OnADEnterClick()
    {
        // The end of another run may turn this window to its dungeon while the advertisement plays.
        var dungeon = info;
        // With no advertisement entries left the click does nothing.
        if (dungeon.ADChance > 0)
        {
            BattleMgr.OpenConfirmADWindow(VTRADRewardType.Dungeon, ConfirmCallback);
        }

        // Runs after the player has answered, so ADEnter is asked only then, and only on a
        // confirmation. If it refuses, the window stays as it is.
        void ConfirmCallback(bool confirm)
        {
            if (confirm && dungeon.ADEnter())
            {
                EnterDungeon();
            }
        }
    }
}
