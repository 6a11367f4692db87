/*
 * Checks when two folders count as lying on one disk, first by path and then by Disk values made
 * up from a table. The rule leans towards sharing: different numbers, sizes and free room are all
 * needed to tell two disks apart, and an unknown disk counts as shared.
 */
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
        Assert.True(Disks.Of(inside) is { Size: > 0, Free: > 0 });
        Assert.True(Disks.Shared(folder.Path, inside));
        Assert.Null(Disks.IdOf(folder["gone"]));
        Assert.True(Disks.Shared(inside, folder["gone"]));
    }

    [Theory]
    [InlineData("one disk", 1, 100, 40, 1, 100, 40, true)]
    [InlineData("a USB stick beside the home disk", 1, 100, 40, 2, 8, 3, false)]
    [InlineData("a network share as large as the home disk", 1, 100, 40, 2, 100, 7, true)]
    [InlineData("btrfs subvolumes, or APFS volumes, of one pool", 1, 1, 0, 2, 1, 0, true)]
    [InlineData("ZFS datasets of one pool", 1, 3, 1, 2, 5, 1, true)]
    public void Two_numbers_are_two_disks_only_where_size_and_free_room_differ_too(
        string setup, ulong id, long size, long free, ulong otherId, long otherSize, long otherFree, bool shared)
    {
        // The shift turns the table's numbers into GiB. The network share has another number, and
        // 7 free against 40, but its equal size of 100 is enough to count as shared.
        Disk disk = new(id, size << 30, free << 30), other = new(otherId, otherSize << 30, otherFree << 30);

        Assert.True(Disks.Shared(disk, other) == shared, setup);
        Assert.True(Disks.Shared(other, disk) == shared, setup);
        Assert.True(Disks.Shared(disk, null));
    }

    [MountingFact]
    public void A_disk_mounted_in_a_folder_is_another_disk_and_the_same_for_all_that_it_holds()
    {
        using var folder = new TempFolder();
        // A tmpfs has its own number, size and free room, so all three differ from the temp
        // folder's disk.
        using var stick = new SmallDisk(megabytes: 1);
        string data = Directory.CreateDirectory(stick["data"]).FullName;

        Assert.False(Disks.Shared(folder.Path, stick.Path));
        Assert.False(Disks.Shared(data, folder.Path));
        Assert.True(Disks.Shared(stick.Path, data));
    }
}
