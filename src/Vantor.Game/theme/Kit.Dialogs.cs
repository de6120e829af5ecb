namespace Vantor;

public static partial class Kit
{
    /// <summary>
    /// Stands a dialog on the bottom bar, for one so tall that centred, its foot would run across the bar's buttons.
    /// </summary>
    public static Node OnBottomBar(this Node dialog) => dialog.Pin(Anchor.Bottom, 0, Space.BottomBar + Space.S);

    /// <summary>A dialog that stacks its children and is as high as those that are shown. Its heading is "title/name".</summary>
    public static Node FittedDialog(string name, string? titleKey, params IEnumerable<Node> children)
    {
        const float Side = (Space.DialogWidth - Space.DialogContent) / 2;
        var paper = Backdrop("", Surfaces.Paper).Fill(PaperMargins).Floating();
        return Column(name, Space.M, [paper, Layer("title", Title("name", titleKey)).Floating(), .. children])
            .Padded(new Edges(Side, Space.TitleBar + Space.L, Side, Side))
            .With(new Image { Sprite = Surfaces.Frame, CatchesPointer = true });
    }
}
