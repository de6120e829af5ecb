/*
 * Turns a step of the main guide into the script that teaches it, and holds the moves that such
 * scripts share. The inherited Script waits for a free screen, asks the step once more whether it
 * may show, and only then runs Lead. A script has to call MarkComplete, directly or through
 * CompleteWith, for its step to count as done.
 */
namespace Vantor;

/// <summary>The script of one step of the main guide. Broken off before it has marked its step, it runs again later.</summary>
public abstract class StepGuide(TutorialInfo step) : BattleGuide
{
    /// <summary>
    /// Replaces the base check for the battle state, so the step's own condition alone decides
    /// after the wait.
    /// </summary>
    protected override bool IsStillDue => step.CanShow();

    /// <summary>
    /// Summon, equip and dungeon steps share a class and differ by argument: EquipWeapon gives a
    /// TutorialEquip for ItemType.Weapon. A type without an entry throws.
    /// </summary>
    public static StepGuide For(TutorialInfo step) => step.type switch
    {
        TutorialType.Welcome => new TutorialWelcome(step),
        TutorialType.UpgradePlayerData => new TutorialUpgrade(step),
        TutorialType.SummonEquip => new TutorialSummon(step, ShopSummonType.Equip),
        TutorialType.EquipWeapon => new TutorialEquip(step, ItemType.Weapon),
        TutorialType.SummonSkill => new TutorialSummon(step, ShopSummonType.Skill),
        TutorialType.EquipSkill => new TutorialEquip(step, ItemType.Skill),
        TutorialType.SummonPartner => new TutorialSummon(step, ShopSummonType.Partner),
        TutorialType.EquipPartner => new TutorialEquip(step, ItemType.Partner),
        TutorialType.DungeonBoss => new TutorialDungeon(step, FightType.BossRush),
        TutorialType.DungeonCoin => new TutorialDungeon(step, FightType.GoldRush),
        TutorialType.Mine => new TutorialMine(step),
        TutorialType.MineResearch => new TutorialResearch(step),
        TutorialType.DungeonRuinsAdventure => new TutorialDungeon(step, FightType.RuinsAdventure),
        TutorialType.FindRelic => new TutorialRelic(step),
        TutorialType.DungeonTreasureTrial => new TutorialDungeon(step, FightType.TreasureTrial),
        TutorialType.ChangeTrait => new TutorialTrait(step),
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    protected void MarkComplete() => step.IsComplete = true;

    /// <summary>Has the player make the tap that the step is for.</summary>
    protected IEnumerator<Wait> CompleteWith(Button? control)
    {
        // If the spotlight closes without a tap, the guide stops here and the step stays unmarked.
        yield return Tap(control);
        Spotlight.CloseWindow();
        MarkComplete();
    }

    protected IEnumerator<Wait> TutorialTerritory()
    {
        // With the territory page already selected, nothing is closed and no tap is asked for.
        if (BottomWindow.Instance.curSelectType != BottomBtnType.Territory)
        {
            CloseOthers();
            yield return TapBottomButton(BottomBtnType.Territory);
            yield return CheckWinAnim<TerritoryWindow>();
        }
    }
}
