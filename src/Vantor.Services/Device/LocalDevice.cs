using System.Net.NetworkInformation;

namespace Vantor.Services;

/// <summary>Thanks the player with a notice in place of a store's rating page. It opens no address.</summary>
public sealed class LocalDevice : IDevice
{
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public void ShowRate() => LocalProviders.Current.Presenter?.ShowRatingNotice();

    public void Vibrate(bool strong)
    {
        // A desktop has no motor.
    }
}
