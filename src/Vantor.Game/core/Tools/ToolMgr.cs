namespace Vantor;

/// <summary>Random picks, curves, colours and a few fixed texts.</summary>
public sealed class ToolMgr : Singleton<ToolMgr>
{
    private const string EmptyListError = "getrandom list is null";

    public static int Lerp(int a, int b, float t) => (int)Lerp((long)a, b, t);

    public static long Lerp(long a, long b, float t) => t switch
    {
        <= 0 => a,
        >= 1 => b,
        _ => a + (long)((b - a) * t),
    };

    /// <summary>Picks an element with a chance in proportion to its weight; the default value when every weight is 0.</summary>
    public T? RandomWithWeight<T>(IReadOnlyList<T> list, IReadOnlyList<int> weightList)
    {
        if (list.Count == 0)
        {
            Log.Error(EmptyListError);
            return default;
        }

        if (list.Count == 1)
        {
            return list[0];
        }

        if (list.Count != weightList.Count)
        {
            Log.Error("list and weight count is unique");
            return list[0];
        }

        return WeightedDraw.Pick(list, weightList);
    }

    public T? RandomAndRemove<T>(List<T> list)
    {
        if (list.Count == 0)
        {
            Log.Error(EmptyListError);
            return default;
        }

        var index = Rng.Range(0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    /// <summary>A number between a list's first two values, both included.</summary>
    public int RandomRange(IReadOnlyList<int> list)
    {
        if (list.Count == 0)
        {
            Log.Error(EmptyListError);
            return 0;
        }

        return list.Count == 1 ? list[0] : RangeWithMax(list[0], list[1]);
    }

    public int Range(int min, int max) => Rng.Range(min, max);

    public int RangeWithMax(int min, int max) => Rng.Range(min, max + 1);

    public bool RangeTrueOrFalse() => Rng.Range(0f, 1f) >= 0.5f;

    /// <summary>The point at <paramref name="t"/> on a quadratic Bézier curve.</summary>
    public Vector3 GetPoint(Vector3 startPoint, Vector3 midPoint, Vector3 endPoint, float t) =>
        Vector3.Lerp(Vector3.Lerp(startPoint, midPoint, t), Vector3.Lerp(midPoint, endPoint, t), t);

    /// <summary>Points along a quadratic Bézier curve, the last of them exactly at its end.</summary>
    public List<Vector3> Bezier(Vector3 startPoint, Vector3 midPoint, Vector3 endPoint, int vertexCount) =>
    [
        .. Enumerable.Range(0, vertexCount - 1).Select(i => GetPoint(startPoint, midPoint, endPoint, (float)i / vertexCount)),
        endPoint,
    ];

    /// <summary>Points evenly round a circle, clockwise from the top.</summary>
    public List<Vector2> GetCirclePoint(Vector2 center, float r, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => float.SinCos(float.Tau * i / count))
            .Select(turn => center + new Vector2(turn.Sin, turn.Cos) * r),
    ];

    /// <summary>Where the camera's ray through a screen point first meets a layer's collider, if within the distance.</summary>
    public Vector3? RayToPoint(Vector2 pos, float distance, string layerName, Camera camera)
    {
        var origin = camera.ScreenToWorld(pos.WithZ(0));
        var direction = Vector3.Normalize(camera.ScreenToWorld(pos.WithZ(1)) - origin);
        return Collider.Cast(origin, origin + direction * distance, layerName);
    }

    public string ColorToHex(Color color) => color.ToHex()[1..];

    /// <summary>Reads "#" and 3, 4, 6 or 8 hexadecimal digits, or a name. Anything else is logged and gives white.</summary>
    public Color HexToColor(string hex)
    {
        if (Color.TryParse(hex, out var color))
        {
            return color;
        }

        Log.Error($"Hex {hex} To Color Failed!");
        return Color.White;
    }

    /// <summary>A countdown as minutes and seconds; the minutes go on past 59.</summary>
    public string GetTimeDesc(float second, bool containZero = true) =>
        second == 0 && !containZero ? "--:--" : $"{(int)second / 60:00}:{(int)second % 60:00}";

    public string GetLangDesc(SystemLanguage lang) => lang switch
    {
        SystemLanguage.Chinese => "中文",
        SystemLanguage.Dutch => "Nederlands",
        SystemLanguage.French => "Français",
        SystemLanguage.German => "Deutsch",
        SystemLanguage.Greek => "Ελληνικά",
        SystemLanguage.Italian => "Italiano",
        SystemLanguage.Japanese => "日本語",
        SystemLanguage.Korean => "한국의",
        SystemLanguage.Portuguese => "Português (BR)",
        SystemLanguage.Romanian => "Português (PT)",
        SystemLanguage.Russian => "Русский",
        SystemLanguage.SerboCroatian => "Español (AL)",
        SystemLanguage.Spanish => "Español (ES)",
        SystemLanguage.Turkish => "Türk",
        SystemLanguage.Ukrainian => "Українська",
        _ => "English",
    };

    public void ShowRate()
    {
        Services.Providers.Device.ShowRate();
        Log.Info("Show Rate");
    }

    public void DelayCallBack(Action? callBack, float delayTime) => MyToolMgr.DelayCallBack(callBack, delayTime);
}
