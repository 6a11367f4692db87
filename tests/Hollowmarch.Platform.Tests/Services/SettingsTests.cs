using System.Text;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    private const string Huge = "<50 MB>";

    private readonly TempFolder temp = new();
    private readonly StringWriter errors = new();
    private readonly AssetFolder assets;

    public SettingsTests()
    {
        assets = new AssetFolder(temp["C# games"]);
        Directory.CreateDirectory(Path.GetDirectoryName(assets.PathOf("pages/privacy.en.html"))!);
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
        Assert.StartsWith("file:///", pages.AddressOf("story/one.ja"));
        Assert.EndsWith("/C%23%20games/pages/story/one.ja.html", pages.AddressOf("story/one.ja"));
        Assert.Equal(new PageLocation("https://example.org/p?a=1", IsFile: false), pages.LocationOf("privacy.en"));
        Assert.Equal(new PageLocation(Path.Combine(temp["C# games"], "pages", "story", "one.ja.html"), IsFile: true), pages.LocationOf("story/one.ja"));
    }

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
        Assert.Contains(temp[Settings.FileName], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_byte_order_mark_as_notepad_writes_is_read_past()
    {
        var settings = Load("""{ "adUnitId": "unit", "pages": { "privacy.en": "https://example.org/p" } }""", new UTF8Encoding(true));

        Assert.Empty(errors.ToString());
        Assert.Equal("unit", settings.AdUnitId);
        Assert.Equal("https://example.org/p", new WebPages(settings, assets).AddressOf("privacy.en"));
    }

    [Theory]
    [InlineData("utf-16", "UTF-16")]
    [InlineData("utf-16BE", "UTF-16")]
    [InlineData("utf-32", "UTF-32")]
    public void A_file_in_another_encoding_is_named_with_its_encoding(string encoding, string named)
    {
        Assert.Same(Settings.Default, Load("""{ "adUnitId": "unit" }""", Encoding.GetEncoding(encoding)));
        Assert.Contains($"It is saved as {named}", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    private Settings Load(string contents, Encoding? encoding = null)
    {
        File.WriteAllText(temp[Settings.FileName], contents.Replace(Huge, new string('a', 50_000_000)), encoding ?? new UTF8Encoding(false));
        return Settings.Load(temp.Path, assets, errors);
    }
}
