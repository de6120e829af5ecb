/*
 * Draws the girl as an egg or as her current hero form and animates the change between them. Show
 * binds a girl and draws her; level and outfit messages then arrive as PlayLevelUp and
 * RefreshCloth. The drawn form is kept in roleID, and its difference from the girl's actual form
 * decides whether a level gain needs an animation. While coDelayStepUp is set, touches are
 * refused.
 */
namespace Vantor;

/// <summary>The dragon's cave: shows her as an egg or in her current form, and plays her hatching and her growing.</summary>
public sealed partial class DragonGirlRoomView : BaseRoomView
{
    private const float shakeAnimTime = 0.2f;
    private const float EggTilt = 15f;
    private const int HatchShakes = 3;
    private const float CrackHidden = 1f;
    private const float CrackShown = -0.1f;
    private const float PopSeconds = 0.2f;
    private const float SwellScale = 1.1f;
    private const int SwellLoops = 5;

    private Node eggRoot = null!;
    private SpriteRenderer srEggCrack = null!;
    private Node charRoot = null!;
    private ParticleSystem psExpChange = null!;
    private ParticleSystem psClick = null!;
    private ParticleSystem psStepUp = null!;
    private DragonGirlInfo girlInfo = null!;
    /// <summary>
    /// The form on screen, 0 for the egg. It lags behind CurrentRoleID from a level gain until
    /// RefreshUnit runs.
    /// </summary>
    private int roleID;
    private Routine? coDelayShakeEgg;

    /// <summary>The running hatching or growing animation.</summary>
    public Routine? coDelayStepUp { get; private set; }

    protected override ParticleSystem TouchEffect => psClick;

    private int CurrentRoleID => girlInfo.GetCurStepRole()?.Index ?? 0;

    private string Picture => "DragonGirl/" + girlInfo.GetSpriteName(roleID);

    public void Init()
    {
        eggRoot = Util.GetChildControl<Node>(Node, "eggRoot");
        srEggCrack = Util.GetChildControl<SpriteRenderer>(Node, "eggRoot/egg/egg_crack");
        charRoot = Util.GetChildControl<Node>(Node, "CharRoot");
        psExpChange = Util.GetChildControl<ParticleSystem>(Node, "Heart_Upgrade");
        psClick = Util.GetChildControl<ParticleSystem>(Node, "Heart_click_dragon");
        psStepUp = Util.GetChildControl<ParticleSystem>(Node, "levelUP");
    }

    public void Show(DragonGirlInfo girl)
    {
        girlInfo = girl;
        srEggCrack.Node.Active = false;
        RefreshUnit();
        Node.Active = true;
    }

    /// <summary>Empties and hides the room, also in the middle of an animation.</summary>
    public void Hide()
    {
        CoDelegator.StopCoroutineEx(coDelayStepUp);
        // A stopped routine does not reach its own clearing line, so without this CanClick would
        // stay false.
        coDelayStepUp = null;
        RecycleUnit();
        Node.Active = false;
    }

    public void PlayExpFx() => psExpChange.Play();

    public void PlayLevelUp()
    {
        // Outfit levels keep the last form: with three forms, levels 3 and 4 both give step 3, so
        // only the effect plays.
        if (CurrentRoleID == roleID)
        {
            psStepUp.Play();
        }
        else
        {
            coDelayStepUp ??= CoDelegator.Coroutine(DelayStepUp());
        }
    }

    /// <summary>
    /// The form stays, so only the sprite changes; an egg has no resident and is skipped.
    /// </summary>
    public void RefreshCloth() => Resident?.Body.Sprite = Kit.SpriteAt(Picture);

    protected override bool ReactToTouch()
    {
        if (coDelayStepUp is not null)
        {
            return false;
        }

        if (!eggRoot.Active)
        {
            return base.ReactToTouch();
        }

        // The egg only rocks, and its touch keeps the time of the touch it follows.
        coDelayShakeEgg = CoDelegator.Coroutine(DelayShakeEgg(1));
        return true;
    }

    private void RefreshUnit()
    {
        // Set before Picture is read below, as the sprite name is built from it.
        roleID = CurrentRoleID;
        eggRoot.Active = roleID == 0;
        SetResident(roleID == 0 ? null : new RoomResident(charRoot, Picture));
    }

    private IEnumerator<Wait> DelayStepUp()
    {
        // The egg node still shows the old form here, so it tells a hatching from a later growth.
        yield return Wait.For(eggRoot.Active ? Hatch() : Grow());
        coDelayStepUp = null;
    }

    private IEnumerator<Wait> Hatch()
    {
        // A rocking begun by a touch would turn the same node as the shaking below.
        CoDelegator.StopCoroutineEx(coDelayShakeEgg);
        srEggCrack.Node.Active = true;
        srEggCrack.Dissolve = CrackHidden;
        // Lasts 2 * 3 * 0.2 = 1.2 seconds, just as long as the three shakes, so the crack is
        // complete when they end.
        srEggCrack.TweenDissolve(CrackShown, 2 * HatchShakes * shakeAnimTime).WithEase(Ease.Linear);
        yield return Wait.For(DelayShakeEgg(HatchShakes));

        RefreshUnit();
        psStepUp.Play();
        var hatchling = Resident!.Node;
        hatchling.LocalScale = Vector3.Zero;
        yield return Wait.For(hatchling.TweenScale(Vector3.One, PopSeconds));
    }

    private IEnumerator<Wait> Grow()
    {
        // Five loops is an odd count, so the swing ends at 1.1 and the new form replaces her at
        // her largest, after one second.
        var swell = Resident!.Node.TweenScale(new Vector3(SwellScale), PopSeconds).WithLoops(SwellLoops, LoopMode.Yoyo);
        yield return Wait.For(swell);
        RefreshUnit();
        psStepUp.Play();
    }

    private IEnumerator<Wait> DelayShakeEgg(int times)
    {
        yield return Wait.For(TiltEgg(0, -EggTilt, shakeAnimTime / 2));
        // The odd loop count ends on the positive tilt, where the last step starts. For one shake
        // that is 0.1 + 0.2 + 0.1 = 0.4 seconds.
        yield return Wait.For(TiltEgg(-EggTilt, EggTilt, shakeAnimTime).WithLoops(times * 2 - 1, LoopMode.Yoyo));
        yield return Wait.For(TiltEgg(EggTilt, 0, shakeAnimTime / 2));
    }

    private Tween TiltEgg(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, angle => Util.SetRotZ(eggRoot, angle)).WithEase(Ease.Linear);
}
