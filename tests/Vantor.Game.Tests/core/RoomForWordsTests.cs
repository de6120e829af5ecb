/*
 * Looks for labels and lists that no longer fit once the words grow longer. The first test hands a
 * window and a language to Shot.ProblemsOn with the checks to run, and expects no findings. The
 * second changes the language while the window is open, so the layout has to adapt after it was
 * first made.
 */
using Vantor.Playtest;

namespace Vantor.Tests.Core;

/// <summary>A word that is longer in one language than in English is given room, rather than shrunk or cut.</summary>
public sealed class RoomForWordsTests
{
    [Theory]
    [InlineData("CharWindow", SystemLanguage.French)]
    [InlineData("ShopWindow_Package", SystemLanguage.French)]
    [InlineData("TerritoryWindow", SystemLanguage.French)]
    [InlineData("SaveTroubleQuitSheet", SystemLanguage.French)]
    [InlineData("RoleWindow", SystemLanguage.Spanish)]
    [InlineData("ShopWindow_Diamonds", SystemLanguage.Italian)]
    public void A_long_word_has_the_room_that_it_needs(string shot, SystemLanguage language) =>
        Assert.Empty(Shot.ProblemsOn(shot, language, LabelCheck.Problems, ScrollEdgeCheck.Problems));

    [Fact]
    public void The_tabs_make_room_for_a_new_language_and_the_sign_follows_its_tab()
    {
        using var game = Shot.Staged("CharWindow", SystemLanguage.English);
        game.Run(1);
        LanguageMgr.Instance.SwitchLanguage(SystemLanguage.French);
        // The tabs need time to take their new widths before they are measured.
        game.Run(1);

        Node Tab(string name) => game.Find<CharWindow>($"Root/selectBtn/BtnRoot/{name}");
        var sign = game.Find<CharWindow>("Root/selectBtn/SelectSign");
        Assert.Empty(LabelCheck.Problems());
        Assert.True(Tab("SelectBtn (1)").Size.X > Tab("SelectBtn (4)").Size.X, "\"Compétence\" is given more room than \"Trait\".");
        // The sign was placed for the English width, so it matches only if it followed its tab's
        // new size and position.
        Assert.Equal(Tab("SelectBtn").Size.X, sign.Size.X, 0.1f);
        Assert.True(Vector3.Distance(Tab("SelectBtn").Position, sign.Position) < 0.1f);
    }
}
