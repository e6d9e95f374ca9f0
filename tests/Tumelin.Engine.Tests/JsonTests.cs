/*
 * Pins down how JsonTree reads replies and how CompactJson writes requests. Reading is lenient
 * about types and gaps but strict about syntax, and its errors must not quote the input.
 */
using Tumelin.Engine.Net;

namespace Tumelin.Engine.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Numbers lose needless zeros and exponents, so -1.05e3 reads as -1050. The integer is 0 for a
    /// fraction or a number too large for it. The flag is false only for the word false in any case
    /// and for the object here; even null gives true.
    /// </summary>
    [Theory]
    [InlineData("007", "7", 7, true)]
    [InlineData("2.50", "2.5", 0, true)]
    [InlineData("100.0", "100", 100, true)]
    [InlineData("-1.05e3", "-1050", -1050, true)]
    [InlineData("25E-003", "0.025", 0, true)]
    [InlineData("123456789012345678901234567890123", "123456789012345678901234567890123", 0, true)]
    [InlineData("\"007\"", "007", 7, true)]
    [InlineData("\"a\\\"00\\u0633\\/\\n\"", "a\"00س/\n", 0, true)]
    [InlineData("\"FALSE\"", "FALSE", 0, false)]
    [InlineData("null", "null", 0, true)]
    [InlineData("{}", "", 0, false)]
    public void A_value_reads_as_text_integer_and_flag(string json, string text, int number, bool flag)
    {
        var value = JsonTree.Parse($"[{json}]")![0];

        Assert.Equal((text, number, flag, false), (value.Text, value.AsInt, value.AsBool, value.IsMissing));
    }

    [Fact]
    public void What_a_reply_lacks_can_be_read_on_and_half_an_emoji_spoils_nothing()
    {
        var tree = JsonTree.Parse("""{"b":"cut \ud83d","a":[1,"x/y",{"k":true}]}""")!;

        Assert.All([tree["z"], tree["z"]["y"][3], tree["a"][3], tree["a"]["k"], tree["b"]["k"]], lacking => Assert.True(lacking is { IsMissing: true, Text: null }));
        // A number also picks an object's members by position, here the first one.
        Assert.Equal("cut \ud83d", tree[0].Text);
        Assert.Equal("""[ 1, "x\/y", {"k":true} ]""", tree["a"].ToString());
    }

    /// <summary>
    /// The deep nesting must end in an exception that can be caught; a stack overflow would end the
    /// whole process.
    /// </summary>
    [Fact]
    public void Broken_or_bottomless_text_fails_without_being_quoted() => Assert.All(
        ["<html>secret</html>", """{"a":"secret""", "[tru-secret]", new string('[', 100_000)],
        text => Assert.DoesNotContain("secret", Assert.Throws<FormatException>(() => JsonTree.Parse(text)).Message));

    /// <summary>
    /// Members keep the order in which they were added, and a null string is written as null rather
    /// than left out.
    /// </summary>
    [Fact]
    public void Compact_json_escapes_only_what_it_must() => Assert.Equal(
        "{\"z\":\"س😀\u00A0<+/\\\"\\\\\\n\\u0001\",\"a\":-5,\"none\":null}",
        new CompactJson().Add("z", "س😀\u00A0<+/\"\\\n\u0001").Add("a", -5).Add("none", (string?)null).ToString());
}
