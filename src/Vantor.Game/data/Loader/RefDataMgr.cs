/*
 * Fills the game's tables in two phases that differ in how they use the frame. InitBasic loads
 * BasicTables in one blocking pass, while Init is a coroutine that works through Tables and
 * reports progress. In both, a TableSource reads its file into rows and turns them into records in
 * the RefTable of the running game, where GetRef and cacheMap find them. A missing file only
 * leaves its table without rows, so the load goes on.
 */
namespace Vantor;

/// <summary>Loads every table once at start-up, before any manager reads one.</summary>
public sealed class RefDataMgr : BaseRefDataMgr<RefDataMgr>
{
    /// <summary>
    /// These keys are folder names and become part of the file path: RefFightLevel under "Level" is
    /// read from "Level/fightlevel". Changing one means moving the files as well.
    /// </summary>
    private const string LEVEL_KEY = "Level";
    private const string PLAYER_KEY = "Player";
    private const string SHOP_KEY = "Shop";
    private const string BOX_KEY = "Box";
    private const string MINE_KEY = "Mine";
    private const string EVENTS_KEY = "Events";
    private const string GIRL_KEY = "DragonGirl";

    /// <summary>The tables that the loading screen itself needs.</summary>
    public static IReadOnlyList<TableSource> BasicTables { get; } =
    [
        TableSource.Of<RefSign>(),
        TableSource.Of<string, RefLanguage>(),
    ];

    /// <summary>The tables that load behind the loading screen, in order.</summary>
    public static IReadOnlyList<TableSource> Tables { get; } =
    [
        TableSource.Of<RefUnits>(),
        TableSource.Of<RefFightLevel>(LEVEL_KEY),
        TableSource.Of<RefFightLevelData>(LEVEL_KEY),
        TableSource.Of<RefFightLevelTitle>(LEVEL_KEY),
        TableSource.Of<RefDungeonData>(LEVEL_KEY),
        TableSource.Of<RefEnemyData>(LEVEL_KEY),
        TableSource.Of<RefBasePlayerData>(PLAYER_KEY),
        TableSource.Of<RefBasePlayerDataCost>(PLAYER_KEY),
        TableSource.Of<ExtraPlayerDataType, RefExtraPlayerDataDesc>(PLAYER_KEY),
        TableSource.Of<RefRole>(PLAYER_KEY),
        TableSource.Of<RefRolePassiveSkill>(PLAYER_KEY),
        TableSource.Of<RefRoleUniqueSkill>(PLAYER_KEY),
        TableSource.Of<RefWeapon>(PLAYER_KEY),
        TableSource.Of<RefArmor>(PLAYER_KEY),
        TableSource.Of<RefSkill>(PLAYER_KEY),
        TableSource.Of<RefSkillEffect>(PLAYER_KEY),
        TableSource.Of<RefBuff>(PLAYER_KEY),
        TableSource.Of<RefPartner>(PLAYER_KEY),
        TableSource.Of<RefRelic>(PLAYER_KEY),
        TableSource.Of<RefRelicLv>(PLAYER_KEY),
        TableSource.Of<RefRelicSummon>(PLAYER_KEY),
        TableSource.Of<RefMastery>(PLAYER_KEY),
        TableSource.Of<RefTraitRank>(PLAYER_KEY),
        TableSource.Of<RefTrait>(PLAYER_KEY),
        TableSource.Of<RefTraitGroup>(PLAYER_KEY),
        TableSource.Of<RefCollection>(),
        TableSource.Of<RefBless>(),
        TableSource.Of<RefTask>(),
        TableSource.Of<RefFavorability>(),
        TableSource.Of<RefShopSummon>(SHOP_KEY),
        TableSource.Of<RefShopSummonPool>(SHOP_KEY),
        TableSource.Of<RefShopSummonReward>(SHOP_KEY),
        TableSource.Of<RefShopIAP>(SHOP_KEY),
        TableSource.Of<string, RefShopIAPExtra>(SHOP_KEY),
        TableSource.Of<RefBox>(BOX_KEY),
        TableSource.Of<RefBoxPool>(BOX_KEY),
        TableSource.Of<RefBoxReward>(BOX_KEY),
        TableSource.Of<RefItem>(),
        TableSource.Of<ItemRank, RefItemRank>(),
        TableSource.Of<RefItemNotEnoughTip>(),
        TableSource.Of<RefMineMold>(MINE_KEY),
        TableSource.Of<RefMineMoldDetail>(MINE_KEY),
        TableSource.Of<RefMineMoldRand>(MINE_KEY),
        TableSource.Of<RefMineMoldItem>(MINE_KEY),
        TableSource.Of<RefMineSlot>(MINE_KEY),
        TableSource.Of<RefMineSlotRand>(MINE_KEY),
        TableSource.Of<RefMineOre>(MINE_KEY),
        TableSource.Of<RefMineOreRand>(MINE_KEY),
        TableSource.Of<RefEvents>(EVENTS_KEY),
        TableSource.Of<RefEventsGacha>(EVENTS_KEY),
        TableSource.Of<RefEventsLearn>(EVENTS_KEY),
        TableSource.Of<RefEventsPass>(EVENTS_KEY),
        TableSource.Of<RefEventsPassLevel>(EVENTS_KEY),
        TableSource.Of<RefDragonGirl>(GIRL_KEY),
        TableSource.Of<RefDragonGirlBless>(GIRL_KEY),
        TableSource.Of<RefResearch>(),
        TableSource.Of<RefSpin>(),
        TableSource.Of<RefUnlockSystem>(),
    ];

    /// <summary>
    /// Returns only when the tables are filled, since LoadGeneric sets no row limit and never waits
    /// for a frame.
    /// </summary>
    public void InitBasic()
    {
        foreach (var table in BasicTables)
        {
            LoadGeneric(table);
        }
    }

    /// <summary>
    /// Being an iterator, it does nothing until it is stepped. Run it once per game: a second run
    /// would replace the records by key but append the stage ids to RefFightLevel's enemy index
    /// again.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        Log.Info("RefDataMgr Init Start!!!");
        for (var loaded = 1; loaded <= Tables.Count; loaded++)
        {
            // The row budget carries over from table to table. After tables of 200 and 300 rows,
            // one of 400 loads 160 rows, waits a frame at 660, then loads the other 240.
            yield return Wait.For(Co_LoadGeneric(Tables[loaded - 1]));
            // Counting from 1 makes the last message exactly 1; four tables would give 0.25, 0.5,
            // 0.75 and 1. Without the cast, integer division would give 0 until the last table.
            Send.SendMsg(SendType.LoadingProgress, (float)loaded / Tables.Count);
        }

        Log.Info("RefDataMgr Init End!!!");
    }
}
