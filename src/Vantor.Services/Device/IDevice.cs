namespace Vantor.Services;

/// <summary>The platform's rating prompt and its knowledge of the network.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    void ShowRate();

    void Vibrate(bool strong);
}
