/*
 * Fills the cave's entry on the map from the territory girl: the dragon ball count, the feeding
 * hint, the lock and the picture for her step. Refresh replaces the base version without calling
 * it, so it sets the count and lock itself through the inherited helpers. A click enters her room.
 */
namespace Vantor;

/// <summary>The dragon's cave on the territory map, with the egg or the dragon in its mouth.</summary>
public sealed class GirlRoomTerritoryView(Node entry) : TerritoryView(TerritoryType.GirlRoom, entry)
{
    private const int FirstEventID = 101;

    private readonly Node eggRootTr = Util.GetChildControl<Node>(entry, "BG/char/eggRoot");
    /// <summary>
    /// Hidden images are included because Refresh leaves all but one of them inactive at most.
    /// Their order matters, as it stands for the steps.
    /// </summary>
    private readonly Image[] imgCharList =
        [.. Util.GetChildControl<Node>(entry, "BG/char/charRoot").FindAllInChildren<Image>(includeInactive: true)];

    private static DragonGirlInfo Girl => DragonGirlMgr.Instance.TerritoryGirl;

    public override void Refresh()
    {
        ShowCount(CurrencyMgr.Instance.GetValue(CurrencyType.DragonBall));
        imgTip.Active = DragonGirlMgr.Instance.CanFeed();
        // The demand of the events feature comes first. Only when that is open does a locked girl
        // show the stage to complete, and with neither demand the null lifts the lock.
        ShowLock(GetDemand(UnlockSystemType.Events) ?? (Girl.isUnlock ? null : GetEggDemand()));
        eggRootTr.Active = Girl.Step == 0;
        foreach (var (index, image) in imgCharList.Index())
        {
            // Step 0 matches no image and leaves the egg alone. Step 2 shows the second image, at
            // index 1, with the sprite of roleIDList[1].
            image.Node.Active = index + 1 == Girl.Step;
            if (image.Node.Active)
            {
                Util.SetSprite(image, Girl.GetSpriteName(Girl.refGirl.roleIDList[index]), "DragonGirl");
            }
        }
    }

    protected override void OnClick() => DragonGirlRoomCtrl.Instance.EnterToRoom(true, Girl.Index);

    // Between events no chapter is current, so the first event's names the stage.
    private static string GetEggDemand()
    {
        var track = EventsFightMgr.Instance;
        var eventsID = EventsMgr.Instance.ID > 0 ? EventsMgr.Instance.ID : FirstEventID;
        var stage = track.GetPassTitle(eventsID, track.GetFirstStageLastLevelID(eventsID));
        return RefLanguage.GetValueParam("Complete {0}", $"{RefLanguage.GetValue("Events")}\n{stage}");
    }
}
