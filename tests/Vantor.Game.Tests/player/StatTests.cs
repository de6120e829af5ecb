/*
 * Checks the player's stats: how bonuses from different sources combine, how fight power follows
 * from the totals, and how the upgrade page buys levels. Tests of the rules call StatRules or read
 * the player's totals, while tests of the page tap its rows and then read levels, coins and saved
 * keys. Player and Panel look up the current instance on each use, so they can be used again after
 * a restart. The events battle has a player and a panel of its own, which one test keeps apart
 * from the main ones.
 */
using static Vantor.BasePlayerDataType;

namespace Vantor.Tests.Players;

public class StatTests
{
    private static PlayerInfo Player => PlayerMgr.Instance.playerInfo;

    private static PlayerDataUpgradePanel Panel => BattleWindow.Instance.upgradePanel;

    /// <summary>
    /// With 0.1, 0 and 0.1, ATK compounds to 1.1 * 1 * 1.1 = 1.21, Base_Dmg adds up to 1 + 0.2 =
    /// 1.2, and BaseATK is the bare sum 0.2 with no 1 in front.
    /// </summary>
    [Theory]
    [InlineData(ExtraPlayerDataType.ATK, 1.21)]
    [InlineData(ExtraPlayerDataType.Base_Dmg, 1.2)]
    [InlineData(ExtraPlayerDataType.BaseATK, 0.2)]
    public void Bonuses_compound_or_add_up_by_their_kind(ExtraPlayerDataType kind, double total) =>
        Assert.Equal(total, StatRules.Combine(kind, 0.1, 0, 0.1), 12);

    [Fact]
    public void Every_source_reaches_the_totals()
    {
        using var game = TestGame.Start();
        // Adds the stats and the extra bonuses into one number, so a source passes whichever of
        // them it raises.
        double Totals() => StatRules.Stats.Sum(Player.GetGlobalDataValue)
            + Enum.GetValues<ExtraPlayerDataType>().Sum(Player.GetExtraDataValue);
        (string Source, Action Raise)[] cases =
        [
            ("weapon", () => ItemMgr.Instance.GetReward(1011, 1)),
            ("armor", () => ItemMgr.Instance.GetReward(2011, 1)),
            ("skill", () => ItemMgr.Instance.GetReward(3011, 1)),
            ("partner", () => ItemMgr.Instance.GetReward(4011, 1)),
            ("relic", () => RelicMgr.Instance.groupDic[RelicType.Tool].infoList[0].Lv = 1),
            ("hero", () => RoleMgr.Instance.Selected!.AddPieces(5000, true)),
            ("mastery", () => MasteryMgr.Instance.groupDic[MasteryType.Common].infoList[0].Lv = 1),
            ("trait", TraitMgr.Instance.ChangeTrait),
            ("collection", () => CollectionMgr.Instance.groupDic.Values.First().infoList[0].Lv = 1),
            ("research", FinishFirstResearch),
            ("attack blessing", BlessMgr.Instance.GetInfo(BlessType.ATK).Use),
            ("coin blessing", BlessMgr.Instance.GetInfo(BlessType.CoinAddition).Use),
            ("VIP", () => BlessMgr.Instance.AddVIPExp(BlessMgr.Instance.GetVIPTargetExp())),
        ];
        Give(CurrencyType.TraitCoin, 1000);

        // The cases run one after another in the same game, so their effects pile up and each
        // total is compared with the one just before it. The source's name goes into the failure
        // message, as the total can't tell which one failed.
        Assert.All(cases, it =>
        {
            var before = Totals();
            it.Raise();
            Assert.True(Totals() > before, it.Source);
        });
    }

    [Fact]
    public void Recovery_follows_health_bonuses_but_not_VIP_and_neither_adds_power()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("VIPLv", 3));
        // Dividing the total by the stat's own value leaves just the factor that the bonuses
        // contribute.
        double Gain(BasePlayerDataType stat) => Player.GetGlobalDataValue(stat) / Player.dataDic[stat].GetValue();
        var power = StatRules.FightPower(Player);
        Assert.Equal(1 + (0.1f * 3), Gain(ATK), 12);
        // Only attack, attack speed, critical chance and critical damage enter the product, so
        // health and recovery can't change it. The last factor is 0.6f widened to a double.
        Assert.Equal(
            Player.GetGlobalDataValue(ATK) * 0.5 * (Player.GetGlobalDataValue(ASPD) * 8) * (Player.GetGlobalDataValue(Crit) + 1)
            * (Player.GetGlobalDataValue(CritDmg) * 0.6000000238418579),
            power);

        ItemMgr.Instance.GetReward(2011, 1);

        Assert.True(Gain(Recovery) > 1);
        // Armor lifts health and recovery by the same factor, which cancels in the ratio. What is
        // left is the VIP share that recovery doesn't get: 1 + 0.02 * 3 = 1.06.
        Assert.Equal(1 + (0.02f * 3), Gain(HP) / Gain(Recovery), 12);
        Assert.Equal(power, StatRules.FightPower(Player));
    }

    [Theory]
    [InlineData(BuffType.PlayerData)]
    [InlineData(BuffType.HPExchange)]
    public void A_buff_on_the_attack_multiplies_the_fight_power(BuffType type)
    {
        using var game = TestGame.Start();
        var buff = RefBuff.cacheMap.Values.First(row => row.BuffType == type && row.TargetID == (int)ATK);
        var power = StatRules.FightPower(Player);

        BuffCtrl.Instance.AddBuff(buff, 10);

        // A PlayerData buff adds its EffectValue, so 0.5 would make the power 1.5 times as large.
        // An HPExchange buff adds the player's health total instead.
        var gain = type == BuffType.HPExchange ? Player.GetGlobalDataValue(HP) : buff.EffectValue;
        Assert.Equal(1 + gain, StatRules.FightPower(Player) / power, 5);
    }

    // The page's figure counts the level that a tap has just bought, whether the player's own tap or one that a guide hands
    // on; a new game's guide leads to the first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_power_figure_counts_the_level_that_a_tap_has_just_bought(bool guided)
    {
        using var game = TestGame.Start(guided ? Saves.Fresh : Saves.AfterTutorial);
        var attack = Player.dataDic[ATK];
        if (guided)
        {
            Give(CurrencyType.Coin, 1000);
            game.FollowGuideUntil(() => attack.Lv > 1);
        }
        else
        {
            BattleMgr.Instance.StopTime(true);
            Give(CurrencyType.Coin, 1000);
            game.Tap(Panel.btnOpen);
            game.Tap(Panel.GetView(ATK)!.btnUpgrade);
        }

        Assert.Equal(2, attack.Lv);
        Assert.Equal(AcNumMgr.ACNum(StatRules.FightPower(Player)), game.TextOf<BattleWindow>("Root/UpgradeRoot/UpgradePage/title/PowerBG/Num"));
    }

    [Fact]
    public void The_open_page_leaves_the_events_button_and_its_timer_clear_and_the_timer_keeps_off_the_screen_edge()
    {
        using var game = TestGame.Start(Saves.MidGame);
        game.Tap(Panel.btnOpen);
        game.Run(1);
        var (page, events, timer) = (OnScreen("Root/UpgradeRoot/UpgradePage"), OnScreen("Root/Top/EventRaid"), OnScreen("Root/Top/EventRaid/txtTime"));

        Assert.True(game.IsVisible<BattleWindow>("Root/Top/EventRaid/txtTime"));
        Assert.False(page.Overlaps(events) || page.Overlaps(timer), $"The page {page} covers the events button {events} or {timer}.");
        Assert.InRange(timer.XMax, 0, Screen.Size.X - Space.S);

        // Converts two opposite corners of the node's own rectangle to screen space, so nodes
        // under different parents can be compared.
        Rect OnScreen(string path)
        {
            var node = game.Find<BattleWindow>(path);
            return Rect.Between(
                Screen.FromUi(node.ToWorld(node.Rect.Min.WithZ(0))), Screen.FromUi(node.ToWorld(node.Rect.Max.WithZ(0))));
        }
    }

    [Fact]
    public void A_row_buys_one_level_for_a_tap_and_when_held_stops_where_the_coins_do()
    {
        using var game = TestGame.Start();
        BattleMgr.Instance.StopTime(true);
        var attack = Player.dataDic[ATK];
        // The price of five levels, each rounded up. Starting at level 1, the tap must give level
        // 2 and the hold must end at level 6, however long it lasts.
        var fiveLevels = Enumerable.Range(1, 5).Sum(lv => Math.Ceiling(attack.GetRefData(lv)));
        CurrencyMgr.Instance.GetInfo(CurrencyType.Coin)!.CurValue = fiveLevels;
        var power = PlayerMgr.Instance.curFightPower;
        game.Tap(Panel.btnOpen);

        game.Tap(Panel.GetView(ATK)!.btnUpgrade);
        Assert.Equal(2, attack.Lv);
        game.Tap(Panel.GetView(ATK)!.btnUpgrade, holdSeconds: 3);
        Assert.Equal(6, attack.Lv);
        // Rounding up sets aside less than 1 too much per level, so five levels can leave up to 5
        // coins.
        Assert.InRange(Held(CurrencyType.Coin), 0, 5);
        Assert.True(PlayerMgr.Instance.curFightPower > power);

        game.Restart();
        Assert.Equal(6, LocalSave.GetInt("PlayerData_ATK_Lv"));
    }

    [Fact]
    public void The_quick_button_offers_the_stat_that_the_task_asks_for_and_leaves_with_the_coins()
    {
        var task = 0;
        // The callback fills task, and the next statement passes its value into the save, so After
        // has to run the callback before it returns.
        var save = Saves.Unguided.After(_ =>
            task = RefTask.cacheMap.Values.First(row => row is { TaskTarget: TaskTarget.PlayerData, Param: (int)HP }).Index);
        using var game = TestGame.Start(save.With("MainTaskID", task).With("Coin", "100000"));

        game.Tap(Panel.btnQuickUpgrade);
        // The task decides that health is raised, while attack stays at its first level.
        Assert.Equal((1, 2), (Player.dataDic[ATK].Lv, Player.dataDic[HP].Lv));

        BattleMgr.Instance.StopTime(true);
        CurrencyMgr.Instance.ClearCurrency();
        game.RunUntil(() => !Panel.btnQuickUpgrade.Node.ActiveInHierarchy, 1);
    }

    [Fact]
    public void Maxing_attack_speed_opens_double_shot_and_moves_its_row_to_the_end()
    {
        using var game = TestGame.Start(Saves.Unguided.With("Coin", "1E+200"));
        // One level short of the maximum, double shot is still locked, so the first tap on its row
        // buys nothing and it stays at level 1.
        Player.dataDic[ASPD].Lv = Player.dataDic[ASPD].maxLv - 1;
        game.Tap(Panel.btnOpen);
        game.Tap(Panel.GetView(DoubleShot)!.btnUpgrade);
        Assert.Equal(1, Player.dataDic[DoubleShot].Lv);

        // Holding buys the last level and must stop at maxLv. Only then can the next tap raise
        // double shot.
        game.Tap(Panel.GetView(ASPD)!.btnUpgrade, holdSeconds: 1);
        game.Tap(Panel.GetView(DoubleShot)!.btnUpgrade);
        Panel.OpenAt(ATK);

        Assert.Equal((Player.dataDic[ASPD].maxLv, 2), (Player.dataDic[ASPD].Lv, Player.dataDic[DoubleShot].Lv));
        Assert.Equal(ASPD, Panel.viewList[^1].data!.type);
    }

    [Fact]
    public void The_events_page_spends_events_coins_and_leaves_the_main_player_alone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("EventsCoin", "1000000"));
        VantorLaunch.Instance.StartEvents(true);
        game.RunUntil(game.IsOpen<EventsBattleWindow>);
        var (panel, coins) = (EventsBattleWindow.Instance.upgradePanel, LocalSave.GetString("Coin"));
        game.Tap(panel.btnOpen);

        game.Tap(panel.GetView(HP)!.btnUpgrade);

        Assert.Equal(2, LocalSave.GetInt("Events_PlayerData_HP_Lv"));
        // The events player saves under its own prefix, so a purchase there must create neither
        // the main player's level nor the main task counter.
        Assert.False(LocalSave.HasKey("PlayerData_HP_Lv") || LocalSave.HasKey("Task_PlayerData_2"));
        Assert.Equal(coins, LocalSave.GetString("Coin"));
        Assert.True(EventsPlayerMgr.Instance.playerInfo.dataDic[DoubleShot].IsLock());
    }

    [Fact]
    public void A_saved_level_below_the_start_reads_as_the_start()
    {
        using var game = TestGame.Start(Saves.Unguided.With("PlayerData_ATK_Lv", 0));
        var skill = SkillMgr.Instance.skillGroup.infoList[0];
        // The save is changed while the skill is already loaded, so InitData has to be called to
        // read it again.
        LocalSave.SetInt(skill.GetSaveKey("LV"), -3);
        skill.InitData(1);

        Assert.Equal((1, 1, 2), (Player.dataDic[ATK].Lv, skill.Lv, skill.GetTargetPieces()));
        Assert.Equal(0, RelicMgr.Instance.groupDic[RelicType.Tool].infoList[0].GetPiecesPercent());
    }

    /// <summary>
    /// Order matters: the ore must cover the cost before the start, and the wait must be skipped
    /// before Upgrade can take the result.
    /// </summary>
    private static void FinishFirstResearch()
    {
        var research = ResearchMgr.Instance.GetGroup(ResearchType.Normal).Nodes[0];
        MineMgr.Instance.AddItem(MineItemType.OreCube, research.GetCost());
        research.StartResearch();
        research.Skip(isFree: true);
        research.Upgrade();
    }
}
