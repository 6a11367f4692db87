/*
 * Reaches each gallery shot by its name in each language and joins the faults found, so that one
 * failing test lists them together.
 */
namespace Hollowmarch.Screens.Tests;

public class GalleryTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_fits_and_every_sprite_and_sound_exists(string name)
    {
        var shot = Shot.All.Single(each => each.Name == name);

        string[] faults = [.. Shot.Languages.SelectMany(language => shot.Reach(language).Faults())];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
