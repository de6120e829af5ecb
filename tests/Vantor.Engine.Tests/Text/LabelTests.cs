/*
 * Checks how a Label breaks, shrinks, groups and draws its text in several languages. The tests
 * put labels into boxes of known size, then read the layout from the label (Glyphs, ShownFontSize,
 * Overflows) or the quads and their brushes from Draw. Fonts.Language is shared state that changes
 * both the line breaks and the glyph pictures, so a test sets it before it reads either.
 */
namespace Vantor.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("en", "one two three", 110, 0, "one two|three")]
    [InlineData("en", "a\n<b>b</b> <color=#F00>c</color> <x>", 300, 0, "a|b c <x>")]
    [InlineData("zh-Hans", "一二三四。五", 100, 0, "一二三|四。五")]
    [InlineData("th", "ภาษา\u200Bไทย\u200Bง่าย", 80, 0, "ภาษา|ไทยง่าย")]

    // Centred lines are balanced, and no line leaves its last word alone on the next.
    [InlineData("en", "one two three four", 200, 0, "one two|three four")]
    [InlineData("en", "one two three four", -200, 0, "one two three|four")]
    [InlineData("th", "แต่ละ\u200Bรางวัล\u200Bออก\u200Bเพียง\u200Bครั้ง\u200Bเดียว!", 260, 0, "แต่ละรางวัลออก|เพียงครั้งเดียว!")]
    [InlineData("th", "แต่ละ\u200Bรางวัล\u200Bออก\u200Bเพียง\u200Bครั้ง\u200Bเดียว!", -260, 0, "แต่ละรางวัลออกเพียง|ครั้งเดียว!")]
    [InlineData("en", "Your skills recharge faster. 20\u00A0minutes", -330, 0, "Your skills recharge faster.|20\u00A0minutes")]

    // Japanese ends a line where a phrase ends, and shrinks rather than break a word, down to the floor it is given.
    [InlineData("ja", "各賞品が出るのは1回だけ！", 230, 0, "各賞品が出るのは|1回だけ！")]
    [InlineData("ja", "ゴールドラッシュ", 150, 0, "ゴールドラッシュ")]
    [InlineData("ja", "ゴールドラッシュ", 150, 20, "ゴールド|ラッシュ")]

    // A single kana that joins two kanji, a set phrase, and words that lead into the next phrase keep the phrase whole.
    [InlineData("ja", "セーブデータを読み込めなかったため、", 300, 0, "セーブデータを|読み込めなかったため、")]
    [InlineData("ja", "気に入っていただけて嬉しいです！", 200, 0, "気に入っていただけて|嬉しいです！")]
    [InlineData("ja", "使用しています。それ以降のプレイ内容は失われました。", -260, 0, "使用しています。|それ以降の|プレイ内容は|失われました。")]
    [InlineData("ja", "1時間ぶんのお祭りコインをすぐに獲得。", 200, 0, "1時間ぶんの|お祭り|コインをすぐに|獲得。")]

    // Thai keeps its negation with the word after it.
    [InlineData("th", "ข้อมูล\u200Bเซฟ\u200Bไม่\u200Bมี\u200Bสำเนา", -130, 0, "ข้อมูลเซฟ|ไม่มีสำเนา")]


    // Each paragraph of a centred text ends on two words at least, though the widest paragraph sets the lines' width.
    [InlineData("en", "Nothing has been saved since 3/4/2026\u00A09:00\u00A0AM.\nFree some space on the disk: the game then saves again by itself.\nIf you quit now, what you played since then is lost.", 580, 0, "Nothing has been saved since 3/4/2026\u00A09:00\u00A0AM.|Free some space on the disk: the game then|saves again by itself.|If you quit now, what you played since then|is lost.")]
    public void Lines_end_at_proper_places(string language, string text, float width, float floor, string lines)
    {
        // A negative width is a label aligned to the left.
        Fonts.Language = language;
        var label = Box(Ui, MathF.Abs(width), 400).Add(new Label
        {
            Text = text,
            WholeWordsDownTo = floor,
            Alignment = width < 0 ? Anchor.Left : Anchor.Center,
        });
        Assert.Equal(lines, LinesOf(label));
    }

    private static string LinesOf(Label label)
    {
        var text = label.Text;
        // For "one two three" broken after "two" this gives 0, 8 and 13, so the slices are "one
        // two " and "three". The text's length closes the last line.
        var shown = label.Glyphs.GroupBy(glyph => glyph.Line).Select(line => line.First().TextIndex).Append(text.Length).ToList();
        return string.Join('|', shown.Zip(shown.Skip(1), (from, to) => System.Text.RegularExpressions.Regex.Replace(
            text[from..to], "</?(b|color)[^>]*>|\u200B", "").Trim()));
    }

    [Fact]
    public void Text_shrinks_to_stay_in_its_box_and_says_when_it_cannot()
    {
        var label = Box(Ui, 200, 40).Add(new Label { Text = "Geschwindigkeit", FontSize = 32 });
        // At 32 the word is wider than 200, so it must have shrunk, but to no less than half the
        // size asked for.
        Assert.InRange(label.ShownFontSize, 16, 31);
        // Glyph positions count from the middle of the box, so a width of 200 reaches from -100 to
        // 100.
        Assert.All(label.Glyphs, glyph => Assert.InRange(glyph.Rect.Center.X, -100, 100));
        Assert.False(label.Overflows);

        label.Node.Size = new Vector2(40, 20);
        // Even the smallest size allowed is too large for this box. The answer follows the new
        // size without a frame in between.
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Labels_of_a_group_share_the_largest_size_at_which_each_shown_one_fits()
    {
        var group = new TypeGroup();
        var (short_, long_) = (Caption("Relic"), Caption("Geschwindigkeit"));
        // An ungrouped label shows that "Relic" fits at its full size, so only the group can make
        // short_ smaller.
        Assert.Equal(32, Caption("Relic", grouped: false).ShownFontSize);
        Assert.InRange(long_.ShownFontSize, 16, 31);
        Assert.Equal(long_.ShownFontSize, short_.ShownFontSize);

        // A hidden label no longer counts in its group, so the short one grows back to 32.
        long_.Node.Active = false;
        Assert.Equal(32, short_.ShownFontSize);

        Label Caption(string text, bool grouped = true) =>
            Box(Ui, 200, 40).Add(new Label { Text = text, FontSize = 32, Group = grouped ? group : null });
    }

    [Fact]
    public void Every_script_has_glyphs_and_ideographs_take_their_language_s_form()
    {
        var label = Box(Ui, 700, 200).Add(new Label { Text = "Tiếng Việt Русский ไทย 简体 繁體 日本語 한국어" });
        Assert.False(label.LacksGlyphs);

        label.Text = "骨";
        // The one code point has a different form in each of the three languages. The second "ja"
        // must bring back the first picture; a new one would make the count 4.
        Assert.Equal(3, new[] { "ja", "zh-Hans", "zh-Hant", "ja" }.Select(PictureIn).Distinct().Count());

        Picture PictureIn(string language)
        {
            Fonts.Language = language;
            // Single also checks that the label draws exactly one quad. The text is not set again,
            // so the change of language alone has to renew the glyph.
            return Draw().Quads.Single().Brush.Picture;
        }
    }

    [Fact]
    public void Tags_colour_size_and_slant_their_own_letters_and_a_backing_lies_under_every_letter()
    {
        var label = Box(Ui, 600, 200).Add(new Label { Text = "<color=#FF0000>I</color><size=48>I</size><i>I</i>I", Wrap = false });
        var letters = Draw().Quads.Select(quad => quad.Brush).ToList();
        Assert.Equal(4, letters.Count);
        Assert.Equal([Color.Red, Color.White, Color.White, Color.White], letters.Select(brush => brush.Color));
        // Colour lies in the brush, so a red and a white letter share one picture, while a slanted
        // letter needs its own.
        Assert.Same(letters[0].Picture, letters[3].Picture);
        Assert.NotSame(letters[2].Picture, letters[3].Picture);
        Assert.True(label.Glyphs[1].Rect.Width > 1.5f * label.Glyphs[3].Rect.Width);

        (label.OutlineWidth, label.OutlineColor, label.ShadowOffset) = (0.1f, Color.Black, new Vector2(2, -2));
        var drawn = Draw().Quads.Select(quad => quad.Brush.Color).ToList();
        // Four letters with a shadow and an outline each make 4 faces and 8 backings. The backings
        // of all letters come first, or one letter's shadow would cover the face of the letter
        // before it.
        Assert.Equal(12, drawn.Count);
        Assert.All(drawn[..8], color => Assert.Equal(Color.Black, color));
    }

    [Fact]
    public void A_changing_number_is_drawn_with_the_glyphs_it_had()
    {
        var label = Box(Ui, 300, 60).Add(new Label { Text = "1,209" });
        var before = Draw().Quads.Select(quad => quad.Brush.Picture).ToHashSet();
        label.Text = "9,021";
        // Both numbers use the same characters, so no picture may appear that the first drawing
        // did not have. Subset takes the larger set first.
        Assert.Subset(before, Draw().Quads.Select(quad => quad.Brush.Picture).ToHashSet());
    }
}
