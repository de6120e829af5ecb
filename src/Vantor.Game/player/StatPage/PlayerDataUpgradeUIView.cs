/*
 * Binds one stat row to a PlayerData and draws its level, value, price and lock. The constructor
 * finds the controls and wires the button, SetData assigns the stat, and Refresh redraws from it.
 * A press goes through OnUpgradeClick to the static Buy, which does not redraw the row itself;
 * that takes a call to Refresh from outside.
 */
using static Vantor.BasePlayerDataType;

namespace Vantor;

/// <summary>One row of the base-stat page. The whole row is the button that buys the stat's next level.</summary>
public partial class PlayerDataUpgradeUIView
{
    public const string IconAtlas = "UI/upgradeOption";

    public readonly Node ItemGO;
    public readonly LongPressButton btnUpgrade;

    private readonly Node imgActive;
    private readonly Node imgInActive;
    private readonly Node lockTr;
    private readonly Node maxTr;
    private readonly Image imgIcon;
    private readonly Image imgCoin;
    private readonly Label txtLv;
    private readonly Label txtTitle;
    private readonly Label txtNum;
    private readonly Label txtLock;
    private readonly Label txtCost;
    private readonly StateLook priceLook;

    public PlayerDataUpgradeUIView(Node itemGO)
    {
        ItemGO = itemGO;
        imgActive = Util.GetChildControl<Node>(itemGO, "btn_active");
        imgInActive = Util.GetChildControl<Node>(itemGO, "btn_inactive");
        lockTr = Util.GetChildControl<Node>(itemGO, "lock");
        maxTr = Util.GetChildControl<Node>(itemGO, "Max");
        imgIcon = Util.GetChildControl<Image>(itemGO, "icon");
        imgCoin = Util.GetChildControl<Image>(itemGO, "BtnRoot/num/coin");
        txtLv = Util.GetChildControl<Label>(itemGO, "icon/lv");
        txtTitle = Util.GetChildControl<Label>(itemGO, "name");
        txtNum = Util.GetChildControl<Label>(itemGO, "num");
        txtLock = Util.GetChildControl<Label>(itemGO, "lock/demand");
        txtCost = Util.GetChildControl<Label>(itemGO, "BtnRoot/num");
        btnUpgrade = MakeBuyButton(itemGO.Get<Button>()!, OnUpgradeClick);
        priceLook = new StateLook(itemGO);
    }

    /// <summary>
    /// Null until the first SetData. Until then Refresh returns at once and a press only plays the
    /// click sound.
    /// </summary>
    public PlayerData? data { get; private set; }

    /// <summary>Makes a button repeat its purchase while it is held, and check the fight power once when it is let go.</summary>
    public static LongPressButton MakeBuyButton(Button button, Action buy)
    {
        var held = MyToolMgr.ChangeLongPressBtn(button);
        held.Clicked.Add(buy);
        held.stopPress += OnUpgradeStopPress;
        return held;
    }

    public void SetData(PlayerData stat)
    {
        data = stat;
        // The coin icon is set here and not in Refresh, so a stat with another coin needs a new
        // SetData.
        Util.SetSprite(imgCoin, CurrencyMgr.GetIconStr(stat.Coin), ItemMgr.ItemPackagePath);
        Refresh();
        ItemGO.Active = true;
    }

    public void Refresh()
    {
        if (data is null)
        {
            return;
        }

        var (affordable, locked) = (data.CanUpgrade(), data.IsLock());
        // Unlocked and affordable shows only the active face, locked shows only the inactive one,
        // and unlocked but too dear switches both on.
        imgActive.Active = !locked;
        imgInActive.Active = locked || !affordable;
        Util.SetSprite(imgIcon, data.GetIconStr(), IconAtlas);
        txtLv.Text = EffectText.CloseLevel(data.Lv);
        Util.SetText(txtTitle, data.type.ToString());
        txtNum.Text = ValueText(data.type);
        lockTr.Active = locked;
        if (locked)
        {
            // Arguments are evaluated from left to right, so GetConditionType has filled needLv
            // before it is passed on as the second one.
            Util.SetNormalText(txtLock, RefUnlockSystem.NameAndLevel(data.GetConditionType(out var needLv), needLv));
        }

        var cost = data.GetCost();
        // A cost of zero or less means that there is no level to sell: the price gives way to the
        // Max bar and the button goes dead.
        var onSale = cost > 0;
        txtCost.Text = AcNumMgr.ACNum(cost);
        txtCost.Node.Active = onSale;
        maxTr.Active = !onSale;
        // Neither the lock nor a lack of coins disables the button. Such a press still reaches
        // Buy, where CanBuy decides.
        btnUpgrade.Interactable = onSale;
        priceLook.Set(affordable);
    }

    /// <summary>Buys a stat's next level if that is possible, with the sound of either outcome.</summary>
    public static void Buy(PlayerData? stat)
    {
        // A null stat fails this pattern too, so Upgrade is only reached with a stat that can be
        // bought. A held button calls this again and again, which is why the feedback is given a
        // minimum gap.
        if (stat is not { CanBuy: true })
        {
            SoundMgr.Instance.PlaySoundWithCD("click", ScreenParts.RepeatFeedbackGap);
            return;
        }

        SettingsMgr.Instance.BtnVibrateWithCD(ScreenParts.RepeatFeedbackGap);
        SoundMgr.Instance.PlaySoundWithCD("get", ScreenParts.RepeatFeedbackGap);
        stat.Upgrade(false);
    }

    private static void OnUpgradeStopPress() => Send.SendMsg(SendType.CheckFightPower);

    private static string ValueText(BasePlayerDataType stat)
    {
        // Running combat buffs are included, so the text can change without a purchase. Attack
        // also takes in the exchange buffs. The default case treats the value as a fraction: 0.125
        // reads 12.5%.
        var value = StatRules.Buffed(PlayerInPlay.Record, stat);
        return stat switch
        {
            ATK => AcNumMgr.ACNum(StatRules.WithExchanges(value)),
            HP or Recovery => AcNumMgr.ACNum(value),
            ASPD => $"{Math.Round(value, 2, MidpointRounding.ToEven)}",
            _ => $"{value:0.0%}",
        };
    }

    private void OnUpgradeClick() => Buy(data);
}
