namespace Vantor;

/// <summary>
/// Keeps a fixed label in the current language. The label's own text is the key unless <see cref="key"/> names another.
/// </summary>
public sealed class LangProxy : Component
{
    public string key = "";

    /// <summary>Set on a label that code fills, which the proxy then leaves alone.</summary>
    public bool isDynamic;

    private Label? txt;

    protected override void OnCreated()
    {
        txt = Node.Get<Label>();
        if (txt is null || isDynamic)
        {
            return;
        }

        // Kept in the public field, so a copy of a label that is already translated still knows its key.
        if (key.Length == 0)
        {
            key = txt.Text;
        }

        Util.SetText(txt, key);
        Send.RegisterMsg(SendType.LangChange, OnLangChange);
    }

    protected override void OnDestroyed() => Send.UnregisterMsg(SendType.LangChange, OnLangChange);

    private void OnLangChange(object[] args) => Util.SetText(txt, key);
}
