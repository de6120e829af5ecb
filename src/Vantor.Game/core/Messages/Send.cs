namespace Vantor;

/// <summary>The game's bus. Listeners run in the order they registered, before the send returns.</summary>
public sealed class Send : BaseSend<SendType, Send>
{
    public static void RegisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseRegisterMsg(type, callback);

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) => Instance.BaseUnregisterMsg(type, callback);

    public static void SendMsg(SendType type, params object[] args) => Instance.BaseSendMsg(type, args);
}
