namespace Vantor.Tests.Heroes;

/// <summary>A running game with every feature open, and the ways in which the tests of heroes and upgrades look at it.</summary>
public abstract class HeroTest : IDisposable
{
    protected TestGame Game { get; private set; } = TestGame.Start();

    protected static PlayerInfo Player => PlayerMgr.Instance.playerInfo;

    protected static RoleInfo Hero => RoleMgr.Instance.Selected!;

    protected static double Attack => PlayerMgr.Instance.GetGlobalDataValue(BasePlayerDataType.ATK);

    protected static double FightPower => PlayerMgr.Instance.curFightPower;

    /// <summary>What the hero on the field hits for.</summary>
    protected static double FieldAttack => FightCtrl.Instance.playerCtrlView.playerView.attack;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Collects the messages of these types from now on, in the order they are sent.</summary>
    protected static List<SendType> Record(params SendType[] types)
    {
        List<SendType> heard = [];
        foreach (var type in types)
        {
            Send.RegisterMsg(type, _ => heard.Add(type));
        }

        return heard;
    }

    protected static bool LooksDisabled(Node button) => button.Get<Image>()!.Sprite == Surfaces.Button(ButtonKind.Disabled);

    protected static bool HasRedDot(Node control) => control.Find("hint")!.Active;

    protected void Confirm() => Game.TapAndSettle(Game.Find<ConfirmWindow>(WindowMoves.Agree));

    /// <summary>Quits, changes the save by hand, and starts again.</summary>
    protected void RestartWith(params (string Key, int Value)[] changes)
    {
        var save = changes.Aggregate(Game.Quit(), (edited, change) => edited.With(change.Key, change.Value));
        Game.Dispose();
        Game = TestGame.Start(save);
    }
}
