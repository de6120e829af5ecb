using Qorzen.Bundles.Internal;

namespace Qorzen;

/// <summary>Keeps interstitials apart: a wait after launch, longest on the very first one, then a fixed interval.</summary>
public sealed class InterstitialPacing
{
    private const string AD_IS_FIRST_OPEN = "AD_IS_FIRST_OPEN";

    private float interIntervalTime;
    private float cutdownOpenTime;
    private float curInterTime;

    public bool InOpeningWait => cutdownOpenTime > 0;

    public bool IsDue { get; private set; }

    public void Start(SDKBundleSettings settings)
    {
        var isFirstOpen = Prefs.GetInt(AD_IS_FIRST_OPEN, 1) == 1;
        if (settings.enableOpenIntervalTime)
        {
            cutdownOpenTime = isFirstOpen ? settings.firstOpenInterstitialIntervalTime : settings.OpenInterstitialIntervalTime;
            isFirstOpen = false;
        }

        Prefs.SetInt(AD_IS_FIRST_OPEN, isFirstOpen ? 1 : -1);
        Prefs.Save();
        curInterTime = interIntervalTime = settings.interstitialIntervalTime;
    }

    public void Update()
    {
        if (IsDue || (InOpeningWait && (cutdownOpenTime -= Clock.DeltaTime) > 0))
        {
            return;
        }

        curInterTime += Clock.DeltaTime;
        IsDue = curInterTime >= interIntervalTime;
    }

    public void ResetInterTime()
    {
        IsDue = false;
        curInterTime = 0;
    }
}
