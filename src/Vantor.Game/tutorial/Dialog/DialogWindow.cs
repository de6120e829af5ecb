namespace Vantor;

// STUB
public sealed class DialogWindow : BaseWindowWrapper<DialogWindow>
{
    public void OpenWindow(GuideCharType type, string text, int faceID, bool showBG, int charScaleX)
    {
    }
}
