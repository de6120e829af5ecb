/*
 * Runs WordsCheck over hand-written samples, over the cells of the language table and over screens
 * that compose text themselves. A null from WordsCheck.Fault means that the text is sound. The
 * samples hold both sound and faulty texts, so they would catch a check that accepts or refuses
 * everything.
 */
using Vantor.Playtest;

namespace Vantor.Tests.Core;

/// <summary>Each language writes a level in one form, and Chinese and Japanese keep the marks of their own scripts.</summary>
public sealed class WordsTests
{
    /// <summary>
    /// The English pair shows how fine the line is: "Lv.3/5" is a fault for the dot after Lv, while
    /// the decimal point of 1.2M and a closing full stop are allowed.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "Скор. атаки\nLv201", true)]
    [InlineData(SystemLanguage.Spanish, "<color=#7CFC00>Lv 100 -> 120</color>", false)]
    [InlineData(SystemLanguage.Spanish, "Nv 100", true)]
    [InlineData(SystemLanguage.Turkish, "Nv 3", false)]
    [InlineData(SystemLanguage.English, "Lv.3/5", false)]
    [InlineData(SystemLanguage.English, "Lv 3/5 at x35, 1.2M.", true)]
    [InlineData(SystemLanguage.Japanese, "<color=#7CFC00>頑丈な装甲</color>を研究中.", false)]
    [InlineData(SystemLanguage.Japanese, "頑丈な装甲を研究中・・", true)]
    [InlineData(SystemLanguage.ChineseSimplified, "准备好了吗?", false)]
    [InlineData(SystemLanguage.ChineseSimplified, "召唤 x35 1.2M", true)]
    [InlineData(SystemLanguage.German, "Fertig. Los!", true)]
    public void A_text_keeps_the_forms_of_its_language(SystemLanguage language, string text, bool isSound)
    {
        using var game = TestGame.Start();

        Assert.Equal(isSound, WordsCheck.Fault(text, language) == null);
    }

    [Fact]
    public void Every_text_of_the_table_keeps_the_forms_of_its_language()
    {
        using var game = TestGame.Start();

        // A null cell is passed over here, not reported. Each fault carries its column and row
        // key, so a failure shows which cell to mend.
        var faults = from row in RefLanguage.cacheMap.Values
                     from column in RefLanguage.Columns
                     let fault = row.In(column.Language) is { } cell ? WordsCheck.Fault(cell, column.Language) : null
                     where fault != null
                     select $"{column.Name} \"{row.Key}\": {fault}";

        Assert.Empty(faults);
    }

    /// <summary>Screens whose code writes levels and dots of its own, rather than a text of the table.</summary>
    [Theory]
    [InlineData("RoleWindow_Promotion", SystemLanguage.French)]
    [InlineData("BattleWindow_StatsLocked", SystemLanguage.Portuguese)]
    [InlineData("CharWindow_Relic", SystemLanguage.Spanish)]
    [InlineData("ShopWindow", SystemLanguage.Turkish)]
    [InlineData("MineResearchWindow_Running", SystemLanguage.Japanese)]
    public void A_screen_writes_its_levels_and_dots_in_the_forms_of_its_language(string shot, SystemLanguage language) =>
        Assert.Empty(Shot.ProblemsOn(shot, language, WordsCheck.Problems));
}
