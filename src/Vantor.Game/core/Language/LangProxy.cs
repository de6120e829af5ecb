namespace Vantor;

/// <summary>
/// Keeps a fixed label in the current language. The label's own text is the key unless <see cref="key"/> names another.
/// </summary>
public sealed class LangProxy : Component
{
    public string key = "";

    /// <summary>Set on a label that code fills, which the proxy then leaves alone.</summary>
    public bool isDynamic;

    /// <summary>Arguments for the key's placeholders. A key that has any is shown filled in, and not translated.</summary>
    public object[] langValue = [];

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

        Refresh();
        Send.RegisterMsg(SendType.LangChange, OnLangChange);
    }

    protected override void OnDestroyed() => Send.UnregisterMsg(SendType.LangChange, OnLangChange);

    private void OnLangChange(object[] args) => Refresh();

    private void Refresh() =>
        Util.SetNormalText(txt, langValue.Length > 0 ? TableCell.TryFormat(key, langValue) ?? key : RefLanguage.GetValue(key));
}
