using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// A dungeon's count of entries and the button that uses one: keys while there are any, then the day's advertisements.
/// </summary>
public sealed class DungeonEntryView(Node admission, Button btn, Button btnAD)
{
    private readonly Label txtKey = Util.GetChildControl<Label>(admission, "num");
    private readonly Image imgKey = Util.GetChildControl<Image>(admission, "key");
    private readonly Node adTr = Util.GetChildControl<Node>(admission, "adsBG");
    private readonly StateLook buttonLook = new(btn.Node);

    public static Node Template() => Backdrop("admission", Surfaces.Pill,
        Backdrop("", Surfaces.Medal).Sized(60, 60).Pin(Anchor.Left, -10),
        Art("key", null, 46).Pin(Anchor.Left, -3),
        ADIconProxy.Badge(40).Pin(Anchor.Left),
        Text("num", TypeSize.Body, 84, 34).At(18, 0)).Sized(150, 46);

    /// <summary>
    /// The enter button, which turns grey when no entry is left: gold where it spends the key, green where it only leads to
    /// the dungeon's dialog.
    /// </summary>
    public static Node KeyButton(string name, ButtonKind kind, float width, float height, params IEnumerable<Node> children) =>
        Btn(name, kind, width, height, children).Greyable();

    public void Refresh(BaseDungeonInfo info)
    {
        var byAdvertisement = info.Chance <= 0 && info.ADChance > 0;
        txtKey.Text = byAdvertisement
            ? $"{info.ADChance}/{BaseDungeonInfo.refreshADChance}"
            : $"{info.Chance}/{BaseDungeonInfo.refreshChance}";
        Util.SetSprite(imgKey, info.GetKeyIconStr(), "Items");
        imgKey.Node.Active = btn.Node.Active = !byAdvertisement;
        adTr.Active = btnAD.Node.Active = byAdvertisement;
        buttonLook.Set(info.HasEntry);
    }
}
