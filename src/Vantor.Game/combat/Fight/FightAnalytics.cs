/*
 * Picks the event from the runtime type of the mode, and sends nothing for a null mode or a track
 * without a current stage. The campaign and the events each keep their own mark of the last
 * reported start. Dungeons appear only under losses, because FightCtrl sends their start event
 * itself.
 */
namespace Vantor_Fight;

/// <summary>Reports the start and the loss of a fight through the mode it belongs to.</summary>
public static class FightAnalytics
{
    /// <summary>Only the first attempt at a stage is reported.</summary>
    public static void ReportStart(BaseFightTypeInfo? mode)
    {
        var (main, events) = (FightMgr.Instance, EventsFightMgr.Instance);
        switch (mode)
        {
            // With the mark at 12, starting stage 5 or 12 sends nothing, while 13 is sent and
            // becomes the new mark. Endless mode leaves the mark alone.
            case FightLevelInfo { curRefLevel: { } stage } campaign when !main.EndlessMode && stage.Index > main.LastStartLevelID:
                main.LastStartLevelID = stage.Index;
                campaign.SendLevelEvent("LevelStart", stage);
                break;
            case EventsFightLevelInfo { curRefLevel: { } stage } track
                when !events.EndlessMode && stage.Index > events.LastStartLevelID:
                events.LastStartLevelID = stage.Index;
                track.SendLevelEvent("EventsLevelStart", stage);
                break;
        }
    }

    /// <summary>
    /// Neither the mark nor endless mode is consulted here, so repeated losses of one stage are
    /// each reported.
    /// </summary>
    public static void ReportLoss(BaseFightTypeInfo? mode, bool isTimeUp)
    {
        switch (mode)
        {
            case FightLevelInfo { curRefLevel: { } stage } campaign:
                campaign.SendLevelEvent(isTimeUp ? "LevelTimeUp" : "LevelFail", stage);
                break;
            case EventsFightLevelInfo { curRefLevel: { } stage } track:
                track.SendLevelEvent(isTimeUp ? "EventsLevelTimeUp" : "EventsLevelFail", stage);
                break;
            case CurrencyDungeonInfo dungeon:
                dungeon.SendDungeonEvent(isTimeUp ? "DungeonTimeUp" : "DungeonFail", dungeon.RunLv);
                break;
        }
    }
}
