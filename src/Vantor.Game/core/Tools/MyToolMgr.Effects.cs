namespace Vantor;

// Pooled effects. Each does nothing, or gives nothing, when its template is missing.
public static partial class MyToolMgr
{
    private const string EffectFolder = "Particle";

    /// <summary>Plays an effect and returns it to the pool after <paramref name="time"/> seconds of game-speed time.</summary>
    public static void PlayFx(string fxName, float time, Vector3 pos, Vector3 scale, Node? parent = null)
    {
        if (ObjectPool.Instance.Get(EffectFolder, fxName, isResetPos: false) is not { } effect)
        {
            return;
        }

        if (parent is not null)
        {
            effect.SetParent(parent, keepWorldPose: true);
        }

        SpeedUpCtrl.Instance.AddPs(effect);
        effect.Position = pos;
        effect.LocalScale = scale;
        TimeDelayCtrl.Instance.AddDelay(time, () =>
        {
            ObjectPool.Instance.Recycle(effect);
            SpeedUpCtrl.Instance.RecyclePs(effect);
        });
    }

    public static FightDamageNumProxy? GetDamageFx() => TakeEffect<FightDamageNumProxy>("fxDamageNum", null);

    public static void PlayDamageFx(Vector3 pos, Vector3 scale, double damage, bool isCrit)
    {
        var number = GetDamageFx();
        number?.Damage(damage);
        number?.PlayAnim(pos, scale, isCrit);
    }

    public static void PlayMissFx(Vector3 pos, Vector3 scale)
    {
        var number = GetDamageFx();
        number?.Miss();
        number?.PlayAnim(pos, scale, false);
    }

    /// <summary>A reward icon ready to fly. On the battle window's layer it stays beneath the pages.</summary>
    public static FxFlyProxy? GetFlyFx(string iconStr, double value, string uiPath, Node canvas, float scale = 1)
    {
        if (TakeEffect<FxFlyProxy>("FxFly", canvas) is not { } icon)
        {
            return null;
        }

        var battleWindow = GameStateMgr.Instance.curState switch
        {
            GameState.Battle => BattleWindow.Instance.Node,
            GameState.Events => EventsBattleWindow.Instance.Node,
            _ => null,
        };
        if (battleWindow?.Parent == canvas)
        {
            // Moved to the end first, so that leaving its old place does not shift the window's.
            icon.Node.MoveToLast();
            icon.Node.SiblingIndex = battleWindow.SiblingIndex + 1;
        }

        icon.Node.LocalScale = Vector3.One;
        icon.Init(iconStr, value, uiPath, scale);
        return icon;
    }

    public static FxFlyItemGetProxy? ShowFlyItemGetFx(string value, string iconStr, string uiPath)
    {
        var popUp = TakeEffect<FxFlyItemGetProxy>("FxFlyItemGet", UIRootTwoD.Instance.systemCanvas);
        popUp?.Init();
        popUp?.SetData(value, iconStr, uiPath);
        return popUp;
    }

    private static T? TakeEffect<T>(string name, Node? parent)
        where T : Component, new() => ObjectPool.Instance.GetGO(EffectFolder, name, parent, isResetPos: false)?.GetOrAdd<T>();
}
