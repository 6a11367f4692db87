using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public class DisksTests
{
    [Fact]
    public void Folders_on_one_disk_share_it_and_one_that_cannot_be_told_may_share_it()
    {
        using var folder = new TempFolder();
        string inside = Directory.CreateDirectory(folder["data"]).FullName;

        Assert.NotNull(Disks.IdOf(folder.Path));
        Assert.True(Disks.Shared(folder.Path, inside));
        Assert.Null(Disks.IdOf(folder["gone"]));
        Assert.True(Disks.Shared(inside, folder["gone"]));
    }

    [MountingFact]
    public void A_disk_mounted_in_a_folder_is_another_disk_and_the_same_for_all_that_it_holds()
    {
        using var folder = new TempFolder();
        using var stick = new SmallDisk(megabytes: 1);
        string data = Directory.CreateDirectory(stick["data"]).FullName;

        Assert.False(Disks.Shared(folder.Path, stick.Path));
        Assert.False(Disks.Shared(data, folder.Path));
        Assert.True(Disks.Shared(stick.Path, data));
    }
}
