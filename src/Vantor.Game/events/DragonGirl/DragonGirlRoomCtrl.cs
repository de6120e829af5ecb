/*
 * Opens and closes the dragon's room and passes the girl's messages on to its view. The room is
 * made on the first entry and then kept, so later entries only show it again. Init must run before
 * messages can reach the view.
 */
namespace Vantor;

/// <summary>Takes the player into the dragon girl's room and back to the state it was entered from.</summary>
public sealed class DragonGirlRoomCtrl : SingletonMonoBehavior<DragonGirlRoomCtrl>
{
    private GameState lastState;

    /// <summary>The room, once it has been entered.</summary>
    public DragonGirlRoomView? roomView { get; private set; }

    /// <summary>False while the girl hatches or grows.</summary>
    public bool CanClick => roomView?.coDelayStepUp is null;

    public void Init()
    {
        Send.RegisterMsg(SendType.GirlExpChange, OnExpChange);
        Send.RegisterMsg(SendType.GirlUpgrade, OnUpgrade);
        Send.RegisterMsg(SendType.GirlClothChange, OnClothChange);
    }

    /// <summary>
    /// When entering, girlID must belong to a loaded girl; when leaving, it is not read.
    /// </summary>
    public void EnterToRoom(bool enter, int girlID)
    {
        if (enter)
        {
            roomView ??= MakeRoom();
            roomView.Show(DragonGirlMgr.Instance.GetGirlInfo(girlID)!);
            // Saved before the switch below; read after it, this would be EventsRoom, and leaving
            // would lead back into the room.
            lastState = GameStateMgr.Instance.curState;
        }
        else
        {
            roomView?.Hide();
        }

        GameStateMgr.Instance.SwitchState(enter ? GameState.EventsRoom : lastState, true);
        MyToolMgr.ShowWinow<GirlRoomWindow>(enter);
    }

    public void ClickHit() => roomView?.ClickHit();

    /// <summary>
    /// Null while the room is unmade or hidden, so the handlers below then play nothing.
    /// </summary>
    private DragonGirlRoomView? OpenRoom => roomView is { Node.Active: true } ? roomView : null;

    private DragonGirlRoomView MakeRoom()
    {
        var room = ObjectPool.Instance.Get("DragonGirl", "GirlRoom", Node, false)!.GetOrAdd<DragonGirlRoomView>();
        room.Init();
        return room;
    }

    private void OnExpChange(object[] args) => OpenRoom?.PlayExpFx();

    private void OnUpgrade(object[] args) => OpenRoom?.PlayLevelUp();

    private void OnClothChange(object[] args) => OpenRoom?.RefreshCloth();
}
