namespace Vantor;

/// <summary>A level with its experience bar, which fills and empties once for every level gained.</summary>
/// <param name="targetOf">The experience needed to leave a level; 0 at the top.</param>
public sealed class LevelBar(Node root, string levelFormat, Func<int, int> targetOf)
{
    private const float StepSeconds = 0.25f;

    private readonly Label txtLv = Util.GetChildControl<Label>(root, "lvBG/lv");
    private readonly Label txtExp = Util.GetChildControl<Label>(root, "detail");
    private readonly Image imgExp = Util.GetChildControl<Image>(root, "mask/percent");
    private int curLv;
    private float curExp;
    private Routine? animation;
    private Tween? step;

    /// <summary>Shows a level and its experience: at once when the screen opens, and otherwise by counting up to them.</summary>
    public void Show(int level, int exp, bool atOnce)
    {
        Stop();
        if (atOnce)
        {
            Draw(level, exp);
        }
        else
        {
            animation = CoDelegator.Coroutine(Animate(level, exp));
        }
    }

    private IEnumerator<Wait> Animate(int level, int exp)
    {
        while (curLv < level)
        {
            yield return CountTo(targetOf(curLv));
            Draw(curLv + 1, 0);
        }

        yield return CountTo(exp);
    }

    private Wait CountTo(float exp) => Wait.For(step = Tween.Value(curExp, exp, StepSeconds, value => Draw(curLv, value)));

    private void Stop()
    {
        CoDelegator.StopCoroutineEx(animation);
        step?.Kill();
    }

    private void Draw(int level, float exp)
    {
        (curLv, curExp) = (level, exp);
        var target = targetOf(level);
        Util.SetNormalText(txtLv, RefLanguage.GetValueParam(levelFormat, level));
        Util.SetNormalText(txtExp, target > 0 ? $"{exp:0}/{target}" : RefLanguage.GetValue("Max"));
        imgExp.FillAmount = target > 0 ? exp / target : 1;
    }
}
