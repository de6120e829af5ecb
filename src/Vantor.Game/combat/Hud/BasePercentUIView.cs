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
    private (float Percent, double HP) from;
    private double shownHP;
    private double targetHP;
    private Tween? tweenerFill;
    private int clearLoop;
    private Routine? coDelayLoop;

    public BasePercentUIView(Node itemGO)
    {
        ItemGO = itemGO;
        imgPercent = Util.GetChildControl<Image>(itemGO, "percent");
        txtNum = Util.FindChildControl<Label>(itemGO, "txtNum");
        txtPercent = Util.FindChildControl<Label>(itemGO, "txtPercent");
        glide = progress => Draw(float.Lerp(from.Percent, targetPercent, progress), double.Lerp(from.HP, targetHP, progress));
    }

    public Node ItemGO { get; }

    public BaseFighterView? view { get; private set; }

    /// <summary>The share of health that the bar shows or is gliding to.</summary>
    public float targetPercent { get; private set; }

    public static Node Template(string name, Color color, float width, float height, string label = "txtNum") =>
        ProgressBar(name, width, height, color, "percent", label);

    public void SetData(BaseFighterView fighter)
    {
        if (fighter != view)
        {
            Draw(0, 0);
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
        clearLoop = Math.Min(clearLoop + cycles, MostRefills);
        if (view != null && cycles > 0)
        {
            coDelayLoop ??= CoDelegator.Coroutine(DrainAndRefill());
        }
    }

    private void PercentChange(float fraction, float seconds)
    {
        tweenerFill?.Kill();
        from = (imgPercent.FillAmount, shownHP);
        targetPercent = Math.Clamp(fraction, 0, 1);
        targetHP = Math.Max(0, view!.curHP);
        if (seconds > 0)
        {
            tweenerFill = Tween.Value(0f, 1f, SpeedUpCtrl.ToEngineSeconds(seconds), glide);
        }
        else
        {
            glide(1);
        }
    }

    private void Draw(float percent, double hp)
    {
        imgPercent.FillAmount = percent;
        shownHP = hp;
        txtNum?.Text = AcNumMgr.ACNum(Math.Round(hp));
        txtPercent?.Text = percent.ToString("0%");
    }

    private IEnumerator<Wait> DrainAndRefill()
    {
        for (; clearLoop > 0; clearLoop--)
        {
            PercentChange(0, DrainSeconds);
            yield return Wait.For(tweenerFill!);
            PercentChange(1, 0);
        }

        coDelayLoop = null;
        RefreshHP();
    }

    private void StopLoop()
    {
        CoDelegator.StopCoroutineEx(coDelayLoop);
        (coDelayLoop, clearLoop) = (null, 0);
    }
}
