namespace Qorzen.Bundles.Internal;

/// <summary>The formats whose load requests are spaced apart.</summary>
public enum RequestType
{
    Inter,
    Reward,
    Banner,
}
