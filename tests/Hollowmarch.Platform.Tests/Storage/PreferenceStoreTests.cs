/*
 * Checks how PreferenceStore turns a row of numbers into a flat JSON object in a SaveFile and
 * back. Values go by position, matching the keys given to the constructor, and a key that the file
 * lacks loads as null. Load also picks up what stands under unknown keys, and later saves write it
 * back. A failed Load blocks Save until a later Load succeeds, so contents that could not be read
 * are not lost.
 */
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly PreferenceStore store;

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with an empty folder.
    /// Score takes whole numbers and Delay takes fractions.
    /// </summary>
    public PreferenceStoreTests() => store = new PreferenceStore(new SaveFile(SavePath), [new("Score"), new("Delay", IsFloat: true)]);

    private string SavePath => temp["save.json"];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Values_are_written_as_one_flat_object_in_key_order_and_read_back()
    {
        Assert.Equal([null, null], store.Load());

        store.Save([int.MinValue, 1234.5]);
        store.Save([int.MaxValue, 0.5]);
        // JSON has no way to write NaN. The save is refused as a whole, so the file still holds
        // the values of the save before it.
        Assert.Throws<IOException>(() => store.Save([0, double.NaN]));

        Assert.Equal("""{"Score":2147483647,"Delay":0.5}""", File.ReadAllText(SavePath));
        Assert.Equal([int.MaxValue, 0.5], store.Load());
    }

    [Fact]
    public void A_file_from_an_editor_may_lack_keys_and_hold_others()
    {
        // A byte order mark, line breaks and a whole number written as 7.0 are all accepted.
        File.WriteAllText(SavePath, "\uFEFF{ \"Other\": 1.5,\r\n \"Score\": 7.0 }\n");

        Assert.Equal([7, null], store.Load());
    }

    [Fact]
    public void Numbers_under_keys_of_a_newer_version_are_written_back_as_they_were_read()
    {
        // The unknown parts must survive to the letter: the exponent form, the escaped key, the
        // negative zero and both entries named Later. They follow the known keys in the order
        // read, and the second load and save show that they outlast more than one round.
        File.WriteAllText(SavePath, """{"Later":1.50E2,"Score":7,"\u9b54\u6cd5":-0,"Delay":0.5,"Later":3}""");
        store.Load();

        store.Save([8, 0.25]);
        Assert.Equal([8, 0.25], store.Load());
        store.Save([9, 0.25]);

        Assert.Equal("""{"Score":9,"Delay":0.25,"Later":1.50E2,"\u9b54\u6cd5":-0,"Later":3}""", File.ReadAllText(SavePath));
    }

    /// <summary>What a newer version may keep under a key of its own, in a file that an editor may have spaced out.</summary>
    [Theory]
    [InlineData("\"a text, with \\\"quotes\\\" and \\u00e9\"")]
    [InlineData("[1, \"two\", [3], {\"four\": 4}]")]
    [InlineData("{ \"Score\": \"not ours\",\r\n  \"nested\": {\"list\": []} }")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("-1.25e-7")]
    public void A_value_of_any_kind_under_a_newer_version_s_key_loads_and_is_written_back_as_it_was_read(string value)
    {
        // The spaces around the value are dropped when it is written back, but those inside it are
        // kept.
        File.WriteAllText(SavePath, $"{{\"Score\":7,\"Later\": {value} ,\"Delay\":0.5}}");

        Assert.Equal([7, 0.5], store.Load());
        store.Save([8, 0.25]);

        Assert.Equal($"{{\"Score\":8,\"Delay\":0.25,\"Later\":{value}}}", File.ReadAllText(SavePath));
        Assert.Equal([8, 0.25], store.Load());
    }

    [Fact]
    public void A_newer_version_s_value_nested_far_past_the_reader_s_default_depth_loads_and_is_kept_as_written()
    {
        // The value nests 201 deep, and 202 with the object around it.
        string deep = new string('[', 200) + "{\"a\": 1}" + new string(']', 200);
        File.WriteAllText(SavePath, $"{{\"Score\":7,\"Later\":{deep}}}");

        Assert.Equal([7, null], store.Load());
        store.Save([8, 0.25]);

        Assert.Equal($"{{\"Score\":8,\"Delay\":0.25,\"Later\":{deep}}}", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The flag tells a value of the wrong kind from a number that does not fit. 1.5 is no whole
    /// number, 1e39 is past the largest float of about 3.4e38, and 1e400 is past a double too.
    /// </summary>
    [Theory]
    [InlineData("""{"Score":"1"}""", "Score", false)]
    [InlineData("""{"Delay":[0.5]}""", "Delay", false)]
    [InlineData("""{"Later":"ours","Score":null}""", "Score", false)]
    [InlineData("""{"Score":1.5}""", "Score", true)]
    [InlineData("""{"Delay":1e39}""", "Delay", true)]
    [InlineData("""{"Delay":1e400}""", "Delay", true)]
    public void A_value_that_one_of_the_keys_cannot_take_names_the_key(string contents, string key, bool isNumber)
    {
        File.WriteAllText(SavePath, contents);

        var unfit = Assert.IsType<UnfitValueException>(Assert.Throws<IOException>(store.Load).InnerException);

        Assert.Equal((key, isNumber), (unfit.Key, unfit.IsNumber));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Score":1""")]
    [InlineData("""{"Score":1}{""")]
    [InlineData("""{"Score":"1"}""")]
    [InlineData("""{"Score":true}""")]
    [InlineData("""{"Score":null}""")]
    [InlineData("""{"Delay":[0.5]}""")]
    [InlineData("""{"Other":[1,}""")]
    [InlineData("""{"\ud800":1}""")]
    [InlineData("""{"Score":1.5}""")]
    [InlineData("""{"Score":2147483648}""")]
    [InlineData("""{"Delay":1e39}""")]
    public void Unreadable_contents_are_reported_and_not_overwritten_until_they_are_mended(string contents)
    {
        File.WriteAllText(SavePath, contents);

        Assert.Throws<IOException>(store.Load);
        // The failed load alone makes this save refuse, although its values are good.
        Assert.Throws<IOException>(() => store.Save([1, 1]));
        Assert.Equal(contents, File.ReadAllText(SavePath));

        File.WriteAllText(SavePath, "{}");
        // Mending the file is not enough by itself: a load has to succeed before the store saves
        // again.
        store.Load();
        store.Save([1, 1]);
    }
}
