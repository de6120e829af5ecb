/*
 * Shows a fighter's health as a fill and two optional texts. SetData binds the fighter, RefreshHP
 * sends the bar to its health, and PercentChange records the start and the goal between which Draw
 * blends. While coDelayLoop is set, the drain-and-refill routine owns the bar and RefreshHP does
 * nothing. ClearData unbinds the fighter, after which both methods return at once.
 */
using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>A health bar bound to a fighter. Its fill and numbers glide to each new value.</summary>
public sealed class BasePercentUIView
{
    private const float GlideSeconds = 0.4f;
    private const float DrainSeconds = 0.02f;
    private const int MostRefills = 5;

    private readonly Image imgPercent;
    private readonly Label? txtNum;
    private readonly Label? txtPercent;
    private readonly Action<float> glide;
    private (float Fill, float Percent, double HP) from;
    private double curHP;
    private Tween? tweenerFill;
    private int clearLoop;
    private Routine? coDelayLoop;

    public BasePercentUIView(Node itemGO)
    {
        ItemGO = itemGO;
        imgPercent = Util.GetChildControl<Image>(itemGO, "percent");
        txtNum = Util.FindChildControl<Label>(itemGO, "txtNum");
        txtPercent = Util.FindChildControl<Label>(itemGO, "txtPercent");
        glide = Draw;
    }

    public Node ItemGO { get; }

    public BaseFighterView? view { get; private set; }

    /// <summary>The share of health that the bar shows or is gliding to.</summary>
    public float targetPercent { get; private set; }

    public static Node Template(string name, Color color, float width, float height, string label = "txtNum") =>
        ProgressBar(name, width, height, color, "percent", label);

    public void SetData(BaseFighterView fighter)
    {
        // The bar of a new fighter fills up from empty, while that of the same fighter goes on
        // from where it stands.
        if (fighter != view)
        {
            (imgPercent.FillAmount, targetPercent, curHP) = (0, 0, 0);
        }

        view = fighter;
        StopLoop();
        RefreshHP();
    }

    public void RefreshHP()
    {
        if (view != null && coDelayLoop == null)
        {
            PercentChange(view.HPFraction, GlideSeconds);
        }
    }

    public void ClearData()
    {
        view = null;
        tweenerFill?.Kill();
        StopLoop();
    }

    /// <summary>Empties and refills the bar so many times before it shows the real health again.</summary>
    public void ClearPercentAnim(int cycles)
    {
        // Cycles asked for during a run extend it. The limit is applied once, when the routine
        // begins, so a first request for 8 is cut to 5.
        clearLoop += cycles;
        if (view != null && cycles > 0)
        {
            coDelayLoop ??= CoDelegator.Coroutine(DrainAndRefill());
        }
    }

    /// <summary>The fill goes on from where it is; the texts count from the values that they were last sent to.</summary>
    public void PercentChange(float fraction, float seconds)
    {
        if (view == null)
        {
            return;
        }

        tweenerFill?.Kill();
        // Has to be read before the goals below change. If a glide from 1 to 0.5 is cut off at
        // 0.8, the fill starts from 0.8 but the percent text from 50%.
        from = (imgPercent.FillAmount, targetPercent, curHP);
        targetPercent = Math.Clamp(fraction, 0, 1);
        // The last hit can take a fighter's health below zero, which the number must not show.
        curHP = Math.Max(0, view.curHP);
        if (seconds > 0)
        {
            tweenerFill = Tween.Value(0f, 1f, SpeedUpCtrl.ToEngineSeconds(seconds), glide);
        }
        else
        {
            Draw(1);
        }
    }

    public void StopLoop()
    {
        CoDelegator.StopCoroutineEx(coDelayLoop);
        (coDelayLoop, clearLoop) = (null, 0);
    }

    private void Draw(float progress)
    {
        imgPercent.FillAmount = float.Lerp(from.Fill, targetPercent, progress);
        txtNum?.Text = AcNumMgr.ACNum(Math.Round(double.Lerp(from.HP, curHP, progress)));
        txtPercent?.Text = float.Lerp(from.Percent, targetPercent, progress).ToString("0%");
    }

    private IEnumerator<Wait> DrainAndRefill()
    {
        for (clearLoop = Math.Min(clearLoop, MostRefills); clearLoop > 0; clearLoop--)
        {
            PercentChange(0, DrainSeconds);
            yield return Wait.For(tweenerFill);
            PercentChange(1, 0);
        }

        // Has to clear coDelayLoop first, or RefreshHP would return and leave the bar full.
        StopLoop();
        RefreshHP();
    }
}
