namespace Vantor;

// STUB
public sealed class UnlockSystemMaskWindow : BaseWindowWrapper<UnlockSystemMaskWindow>;
