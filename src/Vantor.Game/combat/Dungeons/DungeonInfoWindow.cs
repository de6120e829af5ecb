namespace Vantor;

/// <summary>One dungeon's details: its entries, the choice of difficulty or the trial's record, and the way in.</summary>
public sealed partial class DungeonInfoWindow : WiredWindow<DungeonInfoWindow>
{
    private Node menu = null!;
    private DungeonEntryView entry = null!;
    private Button btnPre = null!;
    private Button btnNext = null!;
    private BaseDungeonInfo info = null!;

    public Button btnEnter { get; private set; } = null!;

    public void OpenWindow(BaseDungeonInfo? dungeon)
    {
        info = dungeon ?? info;
        ShowLook();
        Refresh();
        Open();
    }

    protected override void InitCtrl()
    {
        info = FightMgr.Instance.Dungeons.First();
        menu = Child<Node>("Root/menuBG");
        btnPre = Part<Button>("difficulty/btnL");
        btnNext = Part<Button>("difficulty/btnR");
        btnEnter = Part<Button>("btnRoot/Enter");
        var btnADEnter = Part<Button>("btnRoot/Enter_AD");
        entry = new DungeonEntryView(Part<Node>("admission"), btnEnter, btnADEnter);
        Wiring.Click(Part<Button>("close"), Close);
        Wiring.Click(btnPre, () => StepDifficulty(-1));
        Wiring.Click(btnNext, () => StepDifficulty(1));
        Wiring.Click(btnEnter, OnEnterClick);
        Wiring.Click(btnADEnter, OnADEnterClick);
        Wiring.Hear(Refresh, SendType.DungeonKeyChange, SendType.FightTypeChange);
    }

    private static void EnterDungeon()
    {
        Close();
        BottomWindow.Instance.SelectPage(BottomBtnType.None);
    }

    private static void Enable(Button arrow, bool enabled)
    {
        arrow.Interactable = enabled;
        arrow.Node.Get<Image>()!.Sprite = Surfaces.Button(enabled ? ButtonKind.Other : ButtonKind.Disabled);
    }

    private T Part<T>(string path)
        where T : class => Util.GetChildControl<T>(menu, path);

    private void ShowLook()
    {
        foreach (var (picture, look) in Part<Node>("pictures").Children.Zip(DungeonLook.All))
        {
            picture.Active = look.Type == info.type;
        }

        var colors = DungeonLook.All.First(look => look.Type == info.type).Pennant;
        foreach (var (path, color) in PennantParts.Zip(colors))
        {
            Part<Image>(path).Color = Color.Rgb(color);
        }

        var prize = ItemMgr.GetItemIconStr(ItemType.Currency, (int)info.RewardCurrency);
        Util.SetSprite(Part<Image>("pennant/bg/icon"), prize, "Items");
        Util.SetSprite(Part<Image>("Reward/num/icon"), prize, "Items");
        Util.SetSprite(Part<Image>("btnRoot/Enter/key"), info.GetKeyIconStr(), "Items");
        Util.SetNormalText(Part<Label>("title/name"), info.Title);
    }

    private void Refresh()
    {
        entry.Refresh(info);
        var isTrial = info.type == FightType.TreasureTrial;
        Part<Node>("score").Active = isTrial;
        Part<Node>("difficulty").Active = !isTrial;
        var txtReward = Part<Label>("Reward/num");
        if (isTrial)
        {
            Util.SetText(Part<Label>("score/record"), "Highest record:{0}", AcNumMgr.ACNum(info.HRecord));
            Util.SetNormalText(Part<Label>("score/treasure/lvBg/bg/lvNum"), info.Level.ToString());
            Util.SetText(txtReward, "Proportional to the score");
            return;
        }

        Part<Node>("difficulty/hasPass").Active = info.CurSelectLv != info.Level;
        Util.SetNormalText(Part<Label>("difficulty/num"), info.CurSelectLv.ToString());
        Enable(btnPre, info.CurSelectLv > 1);
        Enable(btnNext, info.CurSelectLv < info.Level);
        Util.SetNormalText(txtReward, AcNumMgr.ACNum(info.GetReward(info.CurSelectLv)));
    }

    private void StepDifficulty(int step)
    {
        info.SetSelectLv(Math.Clamp(info.CurSelectLv + step, 1, info.Level));
        Refresh();
    }

    private void OnEnterClick()
    {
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
        var dungeon = info;
        if (dungeon.ADChance > 0)
        {
            BattleMgr.OpenConfirmADWindow(VTRADRewardType.Dungeon, watched =>
            {
                if (watched && dungeon.ADEnter())
                {
                    EnterDungeon();
                }
            });
        }
    }
}
