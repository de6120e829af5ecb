/*
 * Brings a running game to the hero, equipment, partner and relic screens that are to be pictured.
 * Each method carries a Shot attribute with the name of its picture and, where it needs one, the
 * save to start from, and it leaves the game in the state to be shown. Some shots build on others
 * by calling them first, as the promoted hero does on the promotion page, so a change to one of
 * those moves the later picture too. Money, levels and pieces are set through the game's shared
 * managers, mostly before the window that shows them is opened.
 */
namespace Vantor.Playtest;

/// <summary>The pictures of the hero and upgrade screens.</summary>
internal static class HeroShots
{
    private const int PlentyOfPieces = 40;

    /// <summary>
    /// Read anew at each use, so it follows the selection; a hero must be selected, or using it
    /// fails.
    /// </summary>
    private static RoleInfo Hero => RoleMgr.Instance.Selected!;

    [Shot(nameof(CharWindow))]
    private static void HeroPage(TestGame game) => game.OpenTab<HeroPageView>(CharPageType.Hero);

    [Shot("CharWindow_New", From = nameof(Saves.Unguided))]
    private static void HeroPageOfNewPlayer(TestGame game)
    {
        HeroPage(game);
        game.Tap(game.Find<CharWindow>("Root/CharPage/RoleSkillRoot/detailBG/PassiveSkill").Children[1].Find("bg")!);
    }

    [Shot("CharWindow_Skill")]
    private static void SkillPage(TestGame game) => game.OpenTab<SkillPageView>(CharPageType.Skill);

    [Shot("CharWindow_SkillPick")]
    private static void PickingASlot(TestGame game)
    {
        SkillPage(game);
        // Takes the first skill that is not worn, and throws if all of them are.
        SkillMgr.Instance.EquipSkill((SkillInfo)SkillMgr.Instance.skillGroup.infoList.First(skill => !skill.IsEquipped), true);
    }

    [Shot("CharWindow_Relic")]
    private static void RelicPage(TestGame game) => game.OpenTab<RelicPageView>(CharPageType.Relic);

    [Shot("CharWindow_Mastery")]
    private static void MasteryPage(TestGame game)
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.MasteryPoint, 20);
        var nodes = MasteryMgr.Instance.groupDic[MasteryType.Common].infoList;
        for (int i = 0; i < 7; i++)
        {
            // The search starts again from the first node on each of the seven passes, so a node
            // that can still rise takes the next level before any node after it. The points must
            // be added first, and First throws if they run out early.
            nodes.First(node => node.CanUpgrade()).Upgrade(false);
        }

        game.OpenTab<MasteryPageView>(CharPageType.Mastery);
        game.Tap(game.EntryOf(game.Find<CharWindow>("Root/TalentPage"), 1));
    }

    [Shot("CharWindow_MasteryEpic")]
    private static void EpicMasteryPage(TestGame game)
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.EpicMasteryPoint, 2);
        // Settles after the tap, so that the second page is in place before the wheel turns over
        // its details.
        game.TapAndSettle(game.OpenTab<MasteryPageView>(CharPageType.Mastery).ItemGO.Find("Root/page_2")!);
        game.TurnWheel(TestGame.PointOf(game.Find<CharWindow>("Root/TalentPage/Root/detailBG")), 40);
    }

    [Shot("CharWindow_Trait")]
    private static void TraitPage(TestGame game)
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.TraitCoin, 50);
        TraitMgr.Instance.ChangeTrait();
        game.Tap(game.OpenTab<TraitPageView>(CharPageType.Trait).ItemGO.Find("Root/detailBG/Content/Slot2/Root/Button")!);
    }

    [Shot("CharWindow_TraitEmpty", From = nameof(Saves.AfterTutorial))]
    private static void EmptyTraitPage(TestGame game) => game.OpenTab<TraitPageView>(CharPageType.Trait);

    [Shot(nameof(TraitGroupEffectWindow))]
    private static void ElementBonuses(TestGame game)
    {
        TraitPage(game);
        // Sets the level on the group itself, whatever traits the hero has, and before the tap
        // that asks for the bonuses.
        TraitMgr.Instance.groupDic[TraitGroupType.Grass].lv = 4;
        game.Tap<CharWindow>("Root/TraitPage/Group");
    }

    [Shot(nameof(RoleWindow))]
    private static void Roster(TestGame game) => game.OpenRoster();

    [Shot("RoleWindow_Unowned", From = nameof(Saves.AfterTutorial))]
    private static void UnownedHero(TestGame game)
    {
        game.OpenRoster();
        game.Tap(game.EntryOf(game.Find<RoleWindow>("Root/charPreview"), 1));
    }

    [Shot("RoleWindow_Promotion")]
    private static void Promotion(TestGame game)
    {
        // Raises the hero to the cap before the roster opens, so that the Promotion button is
        // tapped with the level already full.
        Hero.Lv = Hero.LevelCap;
        game.OpenRoster();
        game.Tap<RoleWindow>("Root/bottom/layout/Promotion");
    }

    [Shot(nameof(RoleUpgradeWindow))]
    private static void Promoted(TestGame game)
    {
        Promotion(game);
        game.Tap<RoleWindow>("PromotionRoot/menuBG/promotion");
    }

    [Shot(nameof(RoleInfoWindow))]
    private static void HeroOnOffer(TestGame game) => RoleInfoWindow.Instance.OpenWindow(RoleMgr.Instance.infoList[^1]);

    [Shot(nameof(EquipWindow))]
    private static void Weapons(TestGame game)
    {
        game.OpenEquipment(ItemType.Weapon);
        // Read only once the equipment window is open, as the group comes from the item selected
        // there.
        int worn = EquipWindow.Instance.curSelectEquip!.group.infoList.FindIndex(item => item.IsEquipped);
        // Picks the weapon before the worn one: worn at 5 gives entry 4. Worn at 0 gives entry 0,
        // the worn weapon itself, and so does -1, when none is worn.
        game.Tap(game.EntryOf(game.Find<EquipWindow>("Root/menuBG/preview"), Math.Max(worn - 1, 0)).Find("Root")!);
    }

    [Shot(nameof(UpgradeResultWindow), Settle = 3)]
    private static void EnhanceAll(TestGame game)
    {
        // The range needs at least sixteen armours and throws on fewer. It copies the list but not
        // the items, so the pieces reach the real ones, before the window opens.
        EquipMgr.Instance.groupDic[ItemType.Armor].infoList[..16].ForEach(item => item.AddPieces(PlentyOfPieces, true));
        game.OpenEquipment(ItemType.Armor);
        game.Tap<EquipWindow>("Root/menuBG/ItemsBottom/Enhance");
    }

    [Shot(nameof(PartnerWindow))]
    private static void Partners(TestGame game) => game.OpenPartners();

    [Shot("PartnerWindow_Locked", From = nameof(Saves.Unguided))]
    private static void NoPartners(TestGame game) => WindowMgr.Instance.OpenWindow<PartnerWindow>();

    /// <summary>
    /// Opens the kind with the highest unlock count; in a tie, the first such group wins.
    /// </summary>
    [Shot(nameof(RelicWindow))]
    private static void RelicKind(TestGame game) =>
        game.OpenRelicKind(RelicMgr.Instance.groupDic.Values.MaxBy(group => group.GetUnlockCount())!.relicType);

    [Shot(nameof(RelicNewWindow), From = nameof(Saves.AfterTutorial))]
    private static void NewRelic(TestGame game)
    {
        // Adds the price of one summon to whatever the save holds, so that the button can be paid
        // for when it is tapped.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.RelicCoin, RelicMgr.Instance.refRelicSummon!.Cost);
        game.Tap(game.OpenTab<RelicPageView>(CharPageType.Relic).btnSummon);
    }

    [Shot(nameof(RelicCollectionWindow))]
    private static void Catalogue(TestGame game)
    {
        RelicPage(game);
        game.Tap<CharWindow>("Root/RelicPage/Relic_Menu/RelicPage/btnBottom/Btns/Collection");
    }

    [Shot(nameof(CollectionWindow))]
    private static void Collections(TestGame game) => WindowMgr.Instance.OpenWindow<CollectionWindow>();
}
