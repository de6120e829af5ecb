namespace Vantor;

/// <summary>A listener of the bus. Register method groups: two callbacks are the same when target and method are.</summary>
public delegate void BroadcastCallBack(object[] args);
