/*
 * Raises the last collection of each type to the level of its weakest member with one tap, then
 * checks the red dot, the hero's attack and the effect after a restart.
 */
namespace Vantor.Tests.Heroes;

public sealed class CollectionTests : HeroTest
{
    [Theory]
    [InlineData(CollectionType.Equip, "gearPage")]
    [InlineData(CollectionType.Skill, "skillPage")]
    [InlineData(CollectionType.Partner, "companionPage")]
    public void A_collection_climbs_to_its_weakest_member_in_one_tap(CollectionType type, string tabName)
    {
        var collections = CollectionMgr.Instance.groupDic[type].infoList;
        var collection = (CollectionInfo)collections[^1];
        // The other members are at level 5 while the first is still too low, so no upgrade is
        // possible. Raising it to 3 allows exactly level 3, hence three times BaseValue below.
        collection.unitList[1..].ForEach(unit => unit.Lv = 5);
        Assert.False(collection.CanUpgrade());
        collection.unitList[0].Lv = 3;
        WindowMgr.Instance.OpenWindow<CollectionWindow>();
        var tab = Game.Find<CollectionWindow>($"Root/pageBG/btnBG/{tabName}");
        Assert.True(HasRedDot(tab));
        // The window already opens on the gear tab.
        if (type != CollectionType.Equip)
        {
            Game.Tap(tab.Find("btn")!);
        }

        Game.Run(1);
        Game.Tap(Game.EntryOf(Game.Find<CollectionWindow>(), collections.Count - 1).Find("rewardBG/Enhance")!);

        Assert.Equal(collections.Exists(other => other.CanUpgrade()), HasRedDot(tab));
        Assert.Equal(Attack, FieldAttack);
        Game.Restart();
        Assert.Equal(
            3 * collection.refCollection.BaseValue, CollectionMgr.Instance.GetGlobalEffect(collection.GetExtraEffectType()));
    }
}
