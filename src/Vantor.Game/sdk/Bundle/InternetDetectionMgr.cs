using Vantor.Services;

namespace Vantor;

/// <summary>Answers whether the device has a network connection of any kind.</summary>
public sealed class InternetDetectionMgr : Singleton<InternetDetectionMgr>
{
    public bool HasInternet() => Providers.Device.IsNetworkReachable;
}
