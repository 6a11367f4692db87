using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class RasterSpaceTests
{
    private const long Budget = 512;

    /// <summary>In MiB: the disk's size, its free room, what the folder takes already, and what the folder may take.</summary>
    public static TheoryData<long, long, long, long> Disks => new()
    {
        // Too small to keep anything once 64 MiB are left free.
        { 5, 5, 0, 0 },
        { 64, 64, 0, 0 },

        // 64 MiB left free, a quarter of the rest.
        { 200, 200, 0, 34 },

        // A hundredth of the disk left free once that is more than 64 MiB.
        { 12800, 1000, 0, 218 },

        // But never more than 1 GiB.
        { 204800, 2000, 0, 244 },

        // What the folder takes is room that it may keep.
        { 12800, 100, 300, 68 },

        // A disk nearly full keeps nothing, even of what it holds.
        { 12800, 0, 100, 0 },

        // Within the budget however roomy the disk.
        { 204800, 100000, 0, Budget },
        { 204800, 100000, 600, Budget },
    };

    [Theory]
    [MemberData(nameof(Disks))]
    public void The_folder_takes_a_quarter_of_what_the_disk_can_spare_within_its_budget(long disk, long free, long folder, long allowed)
    {
        Assert.Equal(allowed << 20, RasterSpace.Allowed(disk << 20, free << 20, folder << 20, Budget << 20));
    }
}
