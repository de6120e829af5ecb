/*
 * Lays out the language dialog as a two-column scrolling grid whose single LanguageBtn is the
 * pattern that InitCtrl finds by path, hides and clones per language.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class LanguageWindow
{
    private static readonly Vector2 RowSize = new(294, 84);

    [WindowTemplate]
    private static Node Template() => Window(
        Dialog("Language", "Language", 906,
            Layer("preview",
                ScrollList("Scroll View", Space.DialogContent, 760, GridOf(2, RowSize, 12),
                    TextButton("LanguageBtn", null, ButtonKind.Other, RowSize.X, RowSize.Y))).Fill(PaperMargins)));
}
