/*
 * Checks how the settings file is read and how page names turn into addresses. Load writes the
 * given text into a temporary folder and reads it back through Settings.Load, which reports
 * trouble to the errors writer instead of throwing. A file that is refused yields the very object
 * Settings.Default, so Assert.Same shows that nothing was taken from it. The tests then compare
 * the complaint, which has to fit on one line.
 */
using System.Text;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Load swaps this mark for 50,000,000 letters, which keeps the huge text out of the case's
    /// data and name.
    /// </summary>
    private const string Huge = "<50 MB>";

    private readonly TempFolder temp = new();
    private readonly StringWriter errors = new();
    private readonly AssetFolder assets;

    public SettingsTests()
    {
        // The '#' and the space in the folder's name have to be escaped in a file address; a bare
        // '#' would start a fragment.
        assets = new AssetFolder(temp["C# games"]);
        Directory.CreateDirectory(Path.GetDirectoryName(assets.PathOf("pages/privacy.en.html"))!);
        // The empty page makes "privacy.en" a name that the settings may give an address to.
        File.WriteAllText(assets.PathOf("pages/privacy.en.html"), "");
    }

    public void Dispose() => temp.Dispose();

    [Fact]
    public void No_file_means_the_defaults_and_no_complaint()
    {
        Assert.Same(Settings.Default, Settings.Load(temp.Path, assets, errors));
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void A_page_opens_at_its_set_address_or_else_as_the_shipped_file_and_is_named_so()
    {
        var settings = Load("""{ "adUnitId": "unit", "pages": { "privacy.en": "https://example.org/p?a=1" } }""");
        var pages = new WebPages(settings, assets);

        Assert.Equal("unit", settings.AdUnitId);
        Assert.Equal("https://example.org/p?a=1", pages.AddressOf("privacy.en"));
        // This page has no set address, so it falls back to the assets folder. The address is
        // built from the name alone, as no such page was made here.
        Assert.StartsWith("file:///", pages.AddressOf("story/one.ja"));
        Assert.EndsWith("/C%23%20games/pages/story/one.ja.html", pages.AddressOf("story/one.ja"));
        Assert.Equal(new PageLocation("https://example.org/p?a=1", IsFile: false), pages.LocationOf("privacy.en"));
        // A location that is a file holds the plain path, with nothing escaped, unlike the address
        // above.
        Assert.Equal(new PageLocation(Path.Combine(temp["C# games"], "pages", "story", "one.ja.html"), IsFile: true), pages.LocationOf("story/one.ja"));
    }

    /// <summary>
    /// The cases cover broken syntax, a wrong type at the root or in a value, an unknown name,
    /// addresses that are not web ones, a page with no shipped counterpart, null and an oversized
    /// text. One bad entry spoils the whole file: the valid "unit" beside "page" is dropped too.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{ "adUnitId": 3 }""")]
    [InlineData("""{ "adUnitId": "unit", "page": {} }""")]
    [InlineData("""{ "pages": { "privacy.en": "--help" } }""")]
    [InlineData("""{ "pages": { "privacy.en": "javascript:alert(1)" } }""")]
    [InlineData("""{ "pages": { "privacy.fr": "https://example.org/p" } }""")]
    [InlineData("""{ "adUnitId": null }""")]
    [InlineData($$"""{ "adUnitId": "{{Huge}}" }""")]
    public void A_bad_file_is_named_in_one_line_and_the_defaults_are_used(string contents)
    {
        Assert.Same(Settings.Default, Load(contents));
        // TrimEnd takes off the final line break, which would otherwise count as a second, empty
        // piece.
        Assert.Contains(temp[Settings.FileName], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_byte_order_mark_as_notepad_writes_is_read_past()
    {
        // UTF8Encoding(true) makes WriteAllText put the bytes EF BB BF first, which a JSON parser
        // does not accept by itself.
        var settings = Load("""{ "adUnitId": "unit", "pages": { "privacy.en": "https://example.org/p" } }""", new UTF8Encoding(true));

        Assert.Empty(errors.ToString());
        Assert.Equal("unit", settings.AdUnitId);
        Assert.Equal("https://example.org/p", new WebPages(settings, assets).AddressOf("privacy.en"));
    }

    [UnixTheory("FIFOs, sockets and symbolic links")]
    [InlineData(NotAFile.Fifo, "It is not a plain file")]
    [InlineData(NotAFile.Socket, "It is not a plain file")]
    [InlineData(NotAFile.Folder, "A folder has its name")]
    [InlineData(NotAFile.DanglingLink, "It is a link to")]
    public void What_is_not_a_plain_file_is_told_at_once_gives_the_defaults_and_stays(string kind, string told)
    {
        string path = temp[Settings.FileName];
        NotAFile.Make(kind, path);
        string was = NotAFile.KindOf(path);

        // Reading a FIFO that has no writer would hang, so the load runs under a time limit.
        Assert.Same(Settings.Default, NotAFile.Unblocked(() => Settings.Load(temp.Path, assets, errors)));
        Assert.StartsWith($"Ignoring {path} and using the default settings. {told}", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        Assert.Equal(was, NotAFile.KindOf(path));
    }

    /// <summary>
    /// Links are followed here as long as they lead to a file; only a dangling one is refused, as
    /// in the test above.
    /// </summary>
    [UnixFact("symbolic links")]
    public void A_link_to_a_file_is_read_as_that_file()
    {
        File.WriteAllText(temp["kept elsewhere.json"], """{ "adUnitId": "unit" }""");
        File.CreateSymbolicLink(temp[Settings.FileName], temp["kept elsewhere.json"]);

        Assert.Equal("unit", Settings.Load(temp.Path, assets, errors).AdUnitId);
        Assert.Empty(errors.ToString());
    }

    /// <summary>
    /// These encodings write a byte order mark, by which the file can be told. The mark of
    /// little-endian UTF-32, FF FE 00 00, begins with that of UTF-16, FF FE, so the longer one has
    /// to be tried first.
    /// </summary>
    [Theory]
    [InlineData("utf-16", "UTF-16")]
    [InlineData("utf-16BE", "UTF-16")]
    [InlineData("utf-32", "UTF-32")]
    public void A_file_in_another_encoding_is_named_with_its_encoding(string encoding, string named)
    {
        Assert.Same(Settings.Default, Load("""{ "adUnitId": "unit" }""", Encoding.GetEncoding(encoding)));
        Assert.Contains($"It is saved as {named}", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("{\n  \"adUnitId\": \"unit\"\n  \"pages\": {}\n}", "At line 3, column 3: a comma (,) is missing before this.")]
    [InlineData("{\n  \"adUnitId\": \"unit\",\n}", "At line 3, column 1: a comma stands after the last entry; remove it.")]
    [InlineData("{\n  // the ad\n  \"adUnitId\": \"unit\"\n}", "At line 2, column 3: JSON allows no comments; remove this one.")]
    [InlineData("{ adUnitId: \"unit\" }", "At line 1, column 3: a name goes in double quotes (\").")]
    [InlineData("{ 'adUnitId': 'unit' }", "At line 1, column 3: names and texts go in double quotes (\"), not single ones.")]
    [InlineData("{ \"adUnitId\" \"unit\" }", "At line 1, column 14: a colon (:) is missing after the name.")]
    [InlineData("{ \"adUnitId\": unit }", "At line 1, column 15: a value is not one that JSON knows: a text goes in double quotes (\").")]
    [InlineData("{ \"pages\": { \"privacy.en\": \"https://example.org/p\"", "At line 1, column 51: the file ends before all that it opens is closed: a '}', ']' or '\"' is missing.")]
    [InlineData("{ \"adUnitId\": \"広告\" \"pages\": {} }", "At line 1, column 20: a comma (,) is missing before this.")]
    [InlineData("{ \"adUnitId\": \"広告<0xFF>\" }", "At line 1, column 18: the byte 0xFF is not UTF-8. Save the file as UTF-8.")]
    [InlineData("{ \"adUnitId\": \"unit\" } }", "At line 1, column 24: something follows the end of the settings' '}'.")]
    [InlineData(" \n", "It is empty; write { } in it for the default settings.")]
    public void A_syntax_error_is_told_at_its_line_and_column_as_an_editor_counts_them(string contents, string told)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(contents);
        // A string cannot carry an invalid UTF-8 byte, so the six-character mark is cut out of the
        // encoded bytes and the single byte 0xFF put in. This is why the test writes its file
        // without Load.
        int stray = bytes.AsSpan().IndexOf("<0xFF>"u8);
        File.WriteAllBytes(temp[Settings.FileName], stray < 0 ? bytes : [.. bytes[..stray], 0xFF, .. bytes[(stray + 6)..]]);

        Assert.Same(Settings.Default, Settings.Load(temp.Path, assets, errors));
        Assert.Equal($"Ignoring {temp[Settings.FileName]} and using the default settings. {told}", errors.ToString().TrimEnd());
    }

    /// <summary>
    /// Writes UTF-8 without a byte order mark unless an encoding is given.
    /// </summary>
    private Settings Load(string contents, Encoding? encoding = null)
    {
        File.WriteAllText(temp[Settings.FileName], contents.Replace(Huge, new string('a', 50_000_000)), encoding ?? new UTF8Encoding(false));
        return Settings.Load(temp.Path, assets, errors);
    }
}
