using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly SaveFile file;

    public SaveFileTests() => file = new SaveFile(temp["save.json"]);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Each_write_keeps_the_one_before_it_and_overcomes_a_draft_left_by_a_crash()
    {
        Assert.Null(file.Read());
        file.Write("one"u8);
        file.Write("two"u8);
        File.WriteAllText(temp["save.json.tmp"], "a long draft, cut sho");
        file.Write("three"u8);

        Assert.Equal("three"u8.ToArray(), file.Read());
        Assert.Equal("two", File.ReadAllText(file.PreviousPath));
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
    }

    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.previous.json")]
    public void A_failed_write_is_reported_and_leaves_the_old_contents(string blocked)
    {
        file.Write("old"u8);
        Directory.CreateDirectory(temp[blocked]);

        Assert.Throws<IOException>(() => file.Write("new"u8));
        Assert.Equal("old"u8.ToArray(), file.Read());
    }

    [Fact]
    public void Something_that_cannot_be_opened_is_not_taken_for_a_missing_file()
    {
        Directory.CreateDirectory(file.Path);

        Assert.Throws<IOException>(file.Read);
    }
}
