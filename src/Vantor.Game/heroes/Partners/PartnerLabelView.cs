namespace Vantor;

/// <summary>The chip that names one of the groups a partner belongs to.</summary>
public sealed class PartnerLabelView(Node itemGO)
{
    private readonly Label txtName = Util.GetChildControl<Label>(itemGO, "name");

    public void Show(string label) => Util.SetText(txtName, label);
}
