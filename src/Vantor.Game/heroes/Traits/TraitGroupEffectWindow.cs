/*
 * Binds one TraitGroupUIView to each entry of the list when the controls are set up, then redraws
 * them all at each opening.
 */
namespace Vantor;

/// <summary>Lists what each element grants as more trait slots carry it.</summary>
public sealed partial class TraitGroupEffectWindow : WiredWindow<TraitGroupEffectWindow>
{
    private List<TraitGroupUIView> viewList = [];

    protected override void InitCtrl()
    {
        var rows = Child<Node>("Root/Trait_buff/InfoRoot/GroupRoot/Scroll View/Viewport/Content").Children;
        // Rows carry no element of their own here; the pairing holds because the template creates
        // them in the same enum order.
        viewList = [.. rows.Zip(Enum.GetValues<TraitGroupType>(), (row, element) => new TraitGroupUIView(row, element))];
        Wiring.Click(Child<Button>("Root/Trait_buff/close"), Close);
    }

    protected override void OnPreOpen() => viewList.ForEach(view => view.Refresh());
}
