namespace Vantor;

/// <summary>The player whom the shared screens show: the events player during an event battle, else the main one.</summary>
public static class PlayerInPlay
{
    public static bool IsEvents => GameStateMgr.Instance.curState == GameState.Events;

    public static PlayerInfo Record => IsEvents ? EventsPlayerMgr.Instance.playerInfo : PlayerMgr.Instance.playerInfo;

    public static double FightPower => IsEvents ? EventsPlayerMgr.Instance.curFightPower : PlayerMgr.Instance.curFightPower;
}
