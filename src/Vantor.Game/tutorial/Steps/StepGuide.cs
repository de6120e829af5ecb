namespace Vantor;

/// <summary>The script of one step of the main guide. Broken off before it has marked its step, it runs again later.</summary>
public abstract class StepGuide(TutorialInfo step) : BattleGuide
{
    protected override bool IsStillDue => step.CanShow();

    public static StepGuide For(TutorialInfo step) => step.type switch
    {
        TutorialType.Welcome => new WelcomeGuide(step),
        TutorialType.UpgradePlayerData => new UpgradeGuide(step),
        TutorialType.SummonEquip => new SummonGuide(step, ShopSummonType.Equip),
        TutorialType.EquipWeapon => new EquipGuide(step, ItemType.Weapon),
        TutorialType.SummonSkill => new SummonGuide(step, ShopSummonType.Skill),
        TutorialType.EquipSkill => new EquipGuide(step, ItemType.Skill),
        TutorialType.SummonPartner => new SummonGuide(step, ShopSummonType.Partner),
        TutorialType.EquipPartner => new EquipGuide(step, ItemType.Partner),
        TutorialType.DungeonBoss => new DungeonGuide(step, FightType.BossRush),
        TutorialType.DungeonCoin => new DungeonGuide(step, FightType.GoldRush),
        TutorialType.Mine => new MineGuide(step),
        TutorialType.MineResearch => new ResearchGuide(step),
        TutorialType.DungeonRuinsAdventure => new DungeonGuide(step, FightType.RuinsAdventure),
        TutorialType.FindRelic => new RelicGuide(step),
        TutorialType.DungeonTreasureTrial => new DungeonGuide(step, FightType.TreasureTrial),
        TutorialType.ChangeTrait => new TraitGuide(step),
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    protected void MarkComplete() => step.IsComplete = true;

    /// <summary>Has the player make the tap that the step is for.</summary>
    protected IEnumerator<Wait> CompleteWith(Button? control)
    {
        yield return Tap(control);
        Spotlight.CloseWindow();
        MarkComplete();
    }

    protected IEnumerator<Wait> OpenTerritory()
    {
        if (BottomWindow.Instance.curSelectType != BottomBtnType.Territory)
        {
            CloseOthers();
            yield return TapBottomButton(BottomBtnType.Territory);
            yield return UntilStill<TerritoryWindow>();
        }
    }
}
