/*
 * Checks the rules for names without a server, from single characters up to whole names. Scripts
 * says which script a character belongs to and whether a name keeps to one writing. Names.Checked
 * returns the text to store or throws a Refusal, while Names.Key folds spellings that count as the
 * same name. Names.LookOf and Lookalikes then compare keys and forms across scripts, which Key
 * alone keeps apart.
 */
using System.Text;
using Brimlo.Server.Accounts;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Tests.Accounts;

public sealed class NameTests
{
    /// <summary>
    /// Marks and signs that several scripts share come out as Inherited or Common instead of the
    /// script of their block: U+30FC, the long vowel mark among the katakana, is Common. The runic
    /// letter U+16A0 gives Unknown.
    /// </summary>
    [Theory]
    [InlineData(0x0041, "Latin"), InlineData(0x0410, "Cyrillic"), InlineData(0x0391, "Greek")]
    [InlineData(0x0301, "Inherited"), InlineData(0x0485, "Inherited"), InlineData(0x0670, "Inherited")]
    [InlineData(0x0640, "Common"), InlineData(0x0964, "Common"), InlineData(0x0E3F, "Common")]
    [InlineData(0x02BC, "Common"), InlineData(0x00B5, "Common"), InlineData(0x1D400, "Common")]
    [InlineData(0x30FC, "Common"), InlineData(0x3099, "Inherited"), InlineData(0x3005, "Han")]
    [InlineData(0x309D, "Hiragana"), InlineData(0x30FD, "Katakana"), InlineData(0x02EA, "Bopomofo")]
    [InlineData(0x3164, "Hangul"), InlineData(0x302E, "Hangul"), InlineData(0x20000, "Han")]
    [InlineData(0x0589, "Armenian"), InlineData(0x10FB, "Common"), InlineData(0x1C90, "Georgian")]
    [InlineData(0x0966, "Devanagari"), InlineData(0x0E01, "Thai"), InlineData(0x05D0, "Hebrew")]
    [InlineData(0x0031, "Common"), InlineData(0x1F600, "Common"), InlineData(0x16A0, "Unknown")]
    public void Each_character_has_the_script_that_it_is_written_in(int character, string script) =>
        Assert.Equal(script, Scripts.Of(new Rune(character)).ToString());

    [Fact]
    public void The_tables_are_in_order_without_overlaps()
    {
        // Each range must end before the next begins, which puts the whole table in order once
        // neighbours are compared. Ranges 10 to 20 and 20 to 30 would fail, because 20 is not less
        // than 20.
        foreach (var table in new[] { Scripts.Exceptions, Scripts.Blocks })
        {
            Assert.All(table, range => Assert.True(range.First <= range.Last, $"{range.First:X4}"));
            Assert.All(table.Zip(table.Skip(1)), pair => Assert.True(pair.First.Last < pair.Second.First));
        }
    }

    /// <summary>
    /// Han may stand with Latin and kana, with Latin and bopomofo, or with Latin and hangul, but
    /// those three groups do not mix with one another. Digits and spaces belong to no side, so
    /// "Ελένη 2" passes.
    /// </summary>
    [Theory]
    [InlineData("Ada", true), InlineData("Иван", true), InlineData("Ελένη 2", true), InlineData("José", true)]
    [InlineData("山田タロウ", true), InlineData("Taro山田たろう", true), InlineData("王ㄅㄆ Li", true)]
    [InlineData("김 Kim 金", true), InlineData("\u0410da", false), InlineData("\u0397ello", false)]
    [InlineData("ㄅ한", false), InlineData("ひら한", false), InlineData("שלוםA", false)]
    public void A_name_keeps_to_one_script_or_to_one_that_is_written_with_han(string name, bool accepted) =>
        Assert.Equal(accepted, Scripts.AreOneWriting(name));

    /// <summary>
    /// Case, composed or separate accents, full-width letters and ligatures all fold away. A filler
    /// such as U+3164 counts as a space: at the end it is dropped, inside a name it equals one
    /// space or a run of them.
    /// </summary>
    [Theory]
    [InlineData("Ada", "ADA"), InlineData("José", "Jose\u0301"), InlineData("Ａｄａ", "ada")]
    [InlineData("Ada\u3164", "Ada"), InlineData("A  da ", " a da"), InlineData("Straße", "STRASSE")]
    [InlineData("Br\u2800ace", "Br ace"), InlineData("Br\u3164\u200Bace", "br  ACE"), InlineData("ﬁsh", "FISH"), InlineData("Σίσυφος", "ΣΊΣΥΦΟΣ")]
    public void Names_that_look_alike_share_a_key(string name, string lookalike) =>
        Assert.Equal(Names.Key(name), Names.Key(lookalike));

    [Theory]
    [InlineData("Ada", "\u0410da"), InlineData("Ada", "Adá"), InlineData("A da", "Ada"), InlineData("Br\u2800ace", "Brace")]
    public void Names_that_look_different_do_not(string name, string other) =>
        Assert.NotEqual(Names.Key(name), Names.Key(other));

    [Fact]
    public void A_blank_broken_or_mixed_name_is_refused()
    {
        (string Name, string Reason)[] cases =
        [
            ("\u3164", "The name cannot be empty"),
            ("\u115F\uFFA0\u1160", "The name cannot be empty"),
            (" \u2800 ", "The name cannot be empty"),
            ("\u0301\u0302", "The name cannot be empty"),
            ("\uD800a", "That name has characters that cannot be used"),
            ("Ad\u0430", "That name mixes the letters of different alphabets"),
            ("Ada\uFFFE", "That name has characters that cannot be used"),
            ("Ada\uFDD0", "That name has characters that cannot be used"),
            ("Ada\U0001FFFF", "That name has characters that cannot be used"),
            ("Ada\U000E0041", "That name has characters that cannot be used"),
            ("Ada\U0001BCA0", "That name has characters that cannot be used"),
            ("Ada\U0001D173", "That name has characters that cannot be used"),
            ("a\uDC00\uD800", "That name has characters that cannot be used"),
            ("\u3164 \u2800", "The name cannot be empty"),
            ("Ada\U00050000", "That name has characters that cannot be used"),
            ("\uE000\uE001", "That name has characters that cannot be used"),
            ("Ada\U00100000", "That name has characters that cannot be used"),
            ("Tom\u0378", "That name has characters that cannot be used"),
            ("\U00050000Tom", "That name has characters that cannot be used"),
            ("\uE000\uE001\uE002", "That name has characters that cannot be used"),
            ("Tom\U000F0000", "That name has characters that cannot be used"),
            ("\uFE0F\U000E0100", "The name cannot be empty"),
        ];
        // The exact message is compared because a name can be bad in more than one way: fillers or
        // marks alone are reported as empty, while private-use characters alone are reported as
        // unusable.
        foreach (var (name, reason) in cases)
            Assert.Equal(reason, Assert.Throws<Refusal>(() => Names.Checked(name)).Message);
    }

    /// <summary>
    /// Only the ends are trimmed. A filler or variation selector inside the name is stored as
    /// typed, even though Key treats an inner U+3164 as a space.
    /// </summary>
    [Theory]
    [InlineData("\u3164Ada\u3164", "Ada"), InlineData(" \u2800Ada\uFFA0 ", "Ada"), InlineData("\u115FA\u3164da", "A\u3164da")]
    [InlineData("\uFE0FBob\uFE0F", "Bob"), InlineData("\u034F Bob\U000E0100", "Bob"), InlineData("B\uFE0Fob", "B\uFE0Fob")]
    public void Fillers_and_invisible_characters_at_either_end_are_taken_off_as_spaces_are(string name, string stored) =>
        Assert.Equal(stored, Names.Checked(name));

    [Theory]
    [InlineData("\u00E9", 25, true), InlineData("e\u0301", 25, true), InlineData("\u00E9", 26, false)]
    [InlineData("e\u0301", 26, false), InlineData("\U0001F600", 25, true), InlineData("\U0001F600", 26, false)]
    public void The_length_counts_a_letter_with_its_marks_once_however_it_is_written(
        string letter, int count, bool accepted)
    {
        var name = string.Concat(Enumerable.Repeat(letter, count));
        Assert.Equal(accepted, Record.Exception(() => Names.Checked(name)) is null);
    }

    [Fact]
    public void No_text_from_any_plane_makes_the_rules_throw_anything_but_a_refusal()
    {
        // The fixed seed gives the same texts on each run, so a failure can be repeated.
        foreach (var text in StrangeText.Samples(seed: 18, count: 20_000))
        {
            // Key and LookOf run outside Record.Exception, so a throw from either fails the test,
            // even for a text that Checked would refuse.
            var key = Names.Key(text);
            _ = Names.LookOf(key);
            if (Record.Exception(() => Names.Checked(text)) is { } refusal) Assert.IsType<Refusal>(refusal);
        }
    }

    [Theory]
    [InlineData("TOM", "\u0422\u041E\u041C", true), InlineData("ABE", "\u0391\u0392\u0395", true)]
    [InlineData("tom", "\u0422\u041E\u041C", true), InlineData("Paypal", "\u0420\u0430\u0443\u0440\u0430l", true)]
    [InlineData("Tom1", "Toml", false), InlineData("Tom", "TOM", false), InlineData("l23", "123", false)]
    [InlineData("TOM", "Bob", false)]
    public void Names_of_two_scripts_that_look_alike_pass_for_each_other(string name, string other, bool alike)
    {
        var (key, otherKey) = (Names.Key(name), Names.Key(other));
        // Both conditions must hold. Names within one script do not pass for each other, so "Tom1"
        // and "Toml" stay distinct, and neither do two spellings with one key, such as "Tom" and
        // "TOM". The Cyrillic "Paypal" ends in a Latin l, so a mixed name is compared too.
        bool pass = Names.LookOf(key) == Names.LookOf(otherKey)
            && Lookalikes.PassForEachOther(Names.FormOf(key), Names.FormOf(otherKey));
        Assert.Equal(alike, pass);
    }
}
