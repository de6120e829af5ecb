namespace Vantor;

// STUB
public sealed partial class EventsBottomWindow : BaseWindowWrapper<EventsBottomWindow>
{
    public BottomBtnType curSelectType { get; private set; }

    public void SelectPage(BottomBtnType type, bool isInit) => curSelectType = type;

    public BaseBottomBtnView? GetBottomView(BottomBtnType type) => null;
}
