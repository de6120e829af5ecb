/*
 * Scans the compiled bytes of the launchers' steps for calls on managers and lists them in code
 * order. ManagerCalls reads one step through InstanceCalls and puts VantorLaunch's own calls in
 * place of a call to it. Two tests compare that list with a fixed order, and the third compares it
 * with the managers that reflection finds. Nothing is launched, so a call inside a branch counts
 * as made, while one with arguments, through a local variable or inside a helper is not seen.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Vantor.Tests.Core;

/// <summary>
/// A manager that the launchers forget fails in silence, and one that starts too early reads another's empty state, so
/// these tests read the launchers' compiled calls.
/// </summary>
public sealed class LaunchOrderTests
{
    /// <summary>
    /// NonPublic is needed for private steps and for an iterator's MoveNext; DeclaredOnly keeps
    /// each launcher to its own methods.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameCode = typeof(Launch).Assembly;

    /// <summary>
    /// The names are compared after ".Init" is cut out, so a bare name stands for Init, and any
    /// other step, such as EventsMgr.CheckUnlock, is spelled out.
    /// </summary>
    [Fact]
    public void Managers_start_in_the_order_in_which_they_need_and_hear_each_other() => Assert.Equal(
        """
        LanguageMgr ObjectPool BattleMgr CurrencyMgr SettingsMgr SignMgr CameraViewMgr
        RoleMgr EquipMgr SkillMgr PartnerMgr RelicMgr MasteryMgr TraitMgr ResearchMgr CollectionMgr BlessMgr PlayerMgr
        TaskMgr BoxMgr MineMgr FightMgr FavorabilityMgr ShopMgr SpinMgr FlyRewardMgr UnlockSystemMgr
        DragonGirlMgr EventsMgr EventsFightMgr EventsPlayerMgr EventsTutorialMgr EventsMgr.CheckUnlock
        SpeedUpCtrl FightCtrl SkillBehaviorCtrl SkillCtrl BuffCtrl MineCtrl FavorabilityCtrl DragonGirlRoomCtrl
        CurrencyMgr.CheckMasteryPoint TutorialMgr OfflineMgr NotAdsMgr QZSDKMgr QZIAPMgr MyDateMgr
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
        ManagerCalls<Launch>("InitLogic").Select(call => $"{call.Manager.Name}.{call.Step}".Replace(".Init", "")));

    [Fact]
    public void Managers_are_ticked_in_order() => Assert.Equal(
        "BlessMgr ResearchMgr MineMgr ShopMgr BoxMgr SpinMgr FlyRewardMgr EventsMgr".Split(' '),
        ManagerCalls<VantorLaunch>("OnFrame").Select(call => call.Manager.Name));

    [Theory]
    [InlineData("Init", "InitClient", "InitLogic")]
    [InlineData("OnUpdate", "OnFrame")]
    public void No_manager_is_forgotten(string step, params string[] launcherSteps)
    {
        // A launcher without a step of that name adds nothing, since InstanceCalls turns a missing
        // method into an empty list.
        var called = launcherSteps.SelectMany(name => ManagerCalls<Launch>(name).Concat(ManagerCalls<VantorLaunch>(name)));
        var offered = GameCode.GetTypes()
            .Where(type => IsManager(type) && type != typeof(VantorLaunch) && type.Namespace?.StartsWith("Qorzen") != true)
            .Where(type => !type.IsAbstract && type.GetMethod(step, []) is not null);

        Assert.Empty(offered.Except(called.Where(call => call.Step == step).Select(call => call.Manager)));
    }

    /// <summary>
    /// Climbs the base types until it meets one of the two generic singletons, so indirect
    /// descendants count too; "`1" is how reflection marks one type parameter.
    /// </summary>
    private static bool IsManager(Type? type) =>
        type is not null && (type.BaseType?.Name is "Singleton`1" or "SingletonMonoBehavior`1" || IsManager(type.BaseType));

    /// <summary>What a launcher's step asks of managers, with the steps of the other launcher spelled out.</summary>
    private static IEnumerable<(Type Manager, string Step)> ManagerCalls<TLauncher>(string step) =>
        InstanceCalls(typeof(TLauncher).GetMethod(step, Declared))
            .SelectMany(call => call.Manager == typeof(VantorLaunch) ? ManagerCalls<VantorLaunch>(call.Step) : [call]);

    /// <summary>Each <c>X.Instance.Step()</c> in a method: a static call directly followed by a virtual one.</summary>
    private static IEnumerable<(Type Manager, string Step)> InstanceCalls(MethodInfo? method)
    {
        const int CallSize = 1 + sizeof(int);
        // An iterator's own method only creates its state machine; the calls written in it are
        // compiled into MoveNext.
        var routine = method?.GetCustomAttribute<IteratorStateMachineAttribute>();
        var body = routine?.StateMachineType.GetMethod("MoveNext", Declared) ?? method;
        var code = body?.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Instructions are not decoded, so every byte is tried as the start of a call. Leaving out
        // the last ten keeps the reads for both five-byte calls inside the array.
        return Enumerable.Range(0, code.Length).SkipLast(2 * CallSize)
            .Where(at => IsCall(at, OpCodes.Call) && IsCall(at + CallSize, OpCodes.Callvirt))
            .Where(at => Callee(at).Name == "get_Instance" && !Callee(at + CallSize).IsSpecialName)
            .Select(at => (Callee(at).ReturnType, Callee(at + CallSize).Name));

        // The operand's last byte names its metadata table, which tells a call from a number that looks like one.
        bool IsCall(int at, OpCode kind) => code[at] == kind.Value
            && (HandleKind)code[at + sizeof(int)] is HandleKind.MethodDefinition or HandleKind.MemberReference;

        // A token has meaning only in the module whose code holds it, so both launchers must be in
        // GameCode's assembly.
        MethodInfo Callee(int at) => (MethodInfo)GameCode.ManifestModule.ResolveMethod(BitConverter.ToInt32(code, at + 1))!;
    }
}
