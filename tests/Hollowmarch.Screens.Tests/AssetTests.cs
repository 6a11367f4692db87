/*
 * Checks the pictures and sounds on disk against what the game uses. Sprites are drawn and
 * compared by their pixels, and sounds are decoded to measure length and loudness. The paths the
 * game can ask for come from two sources: literals found in the source text, and lists that call
 * the same methods as the screens for each hero, kind, level and stage. A path that is put
 * together at run time is covered only if one of those lists produces it.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Expedition;
using Hollowmarch.Screens.Shared;
using Hollowmarch.Screens.Town;
using NVorbis;

namespace Hollowmarch.Screens.Tests;

public class AssetTests
{
    /// <summary>
    /// Left out of the drawing test because it has nothing to draw.
    /// </summary>
    private const string Blank = "Image/common/blank";

    [Fact]
    public void Every_sprite_draws_something_and_no_two_monsters_items_or_buildings_look_alike()
    {
        using var rasters = new RasterPipeline(TestGame.Assets);
        var sprites = rasters.Sprites;
        Dictionary<string, string> firstWithLook = [];
        foreach (string path in TestGame.Assets.List("Image", ".svg").Where(path => path != Blank))
        {
            // A sprite that cannot be loaded becomes an empty array and fails the next check like
            // one that is fully transparent.
            byte[] pixels = sprites.Get(path, new SKSizeI(48, 48), SKColors.White)?.Bitmap.Bytes ?? [];
            Assert.True(pixels.Any(value => value != 0), $"{path} draws nothing.");

            string look = Convert.ToHexString(SHA256.HashData(pixels));
            // Pictures in other folders may look the same. The message is built even when the
            // check passes, so it relies on TryAdd having run first, after which the look is a key
            // in either case.
            if (path.Split('/')[1] is "monster" or "icon" or "town")
                Assert.True(firstWithLook.TryAdd(look, path), $"{path} looks like {firstWithLook[look]}.");
        }
    }

    [Fact]
    public void Every_sprite_that_the_game_can_ask_for_exists()
    {
        // A path that is spelled out in full stands alone in its quotes; the beginning of one is a constant or is added to.
        var spelledOut = from file in Directory.EnumerateFiles(TestGame.Assets.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
                         from match in Regex.Matches(File.ReadAllText(file), """(?<!private const string \w+ = )"(Image/[\w/-]+[^/_"{])"(?! \+)""")
                         select match.Groups[1].Value;
        string[] paths = [.. spelledOut, .. Catalogued(), .. Heroes.All.SelectMany(OfHero), .. OfBattle()];

        // Except leaves the paths without a picture. A picture that nothing asks for does not fail
        // the test.
        Assert.Empty(paths.Except(TestGame.Assets.List("Image", ".svg")));
    }

    [Theory]
    [InlineData("bgm", "field01 town24 sabaku omega1 kunren", 60, 100)]
    [InlineData("se", "select cancel open jyajyan cut up coin fan item heiryoku", 0.1, 4)]
    [InlineData("cv", "ares1 ares2 ares3 ares4 leon1 leon2 leon3 leon4 elis1 elis2 elis3 elis4", 0.3, 1.5)]
    [InlineData("cv", "kajiya1 kajiya2 kajiya4 ruka1 ruka2 shizuku1 shizuku2 deen1 deen2 shop1 shop2 shop3 shop4", 0.3, 1.5)]
    public void Every_sound_decodes_to_its_end_and_is_heard_without_clipping(string folder, string keys, double shortest, double longest) =>
        Assert.All(keys.Split(' '), key =>
        {
            using var clip = new VorbisReader(TestGame.Assets.PathOf($"sound/{folder}/{key}.ogg"));
            // The total counts the values of all channels together, hence the division by channels
            // and rate below: 882000 stereo values at 44100 Hz last 10 seconds.
            var (samples, total, peak) = (new float[1 << 16], 0L, 0f);
            // Only the first count values belong to this read; the rest of the buffer is left from
            // the one before. A read of 0 is the end of the clip.
            for (int count; (count = clip.ReadSamples(samples, 0, samples.Length)) > 0; total += count)
                peak = Math.Max(peak, samples.Take(count).Max(Math.Abs));

            Assert.InRange((double)total / clip.Channels / clip.SampleRate, shortest, longest);
            // Full scale is 1, so the upper bound keeps some headroom and the lower one catches a
            // clip that is as good as silent.
            Assert.InRange(peak, 0.02, 0.95);
        });

    /// <summary>
    /// Treasures are taken from index 1, and the others from their enums, so a new member is
    /// checked without a change here.
    /// </summary>
    private static IEnumerable<string> Catalogued() =>
    [
        .. Enumerable.Range(1, Treasure.LastIndex).Select(index => new Treasure(index).Sprite!),
        .. Enum.GetValues<Zokusei>().Select(zokusei => zokusei.Sprite()),
        .. Enum.GetValues<Kouka>().Select(kouka => kouka.Sprite()),
        .. Enum.GetValues<MonsterType>().Select(type => type.Sprite()),
    ];

    /// <summary>
    /// Whatever differs from hero to hero. Buildings run from level 0 to MaxLevel inclusive, hence
    /// the + 1, and landmarks through stages 1 to 5.
    /// </summary>
    private static IEnumerable<string> OfHero(int hero) =>
    [
        Icons.Face(hero), Icons.Town(hero), Icons.Emblem(hero), Icons.Banner(hero),
        .. MonsterControll.Monsters(hero).Select(monster => monster.Sprite),
        .. Enum.GetValues<SoldierPose>().Select(pose => BattleSprites.Soldier(hero, pose)),
        .. from kind in Enum.GetValues<FacilityKind>()
           from level in Enumerable.Range(0, Production.MaxLevel + 1)
           select TownSprites.Of(kind, hero, level),
        .. from landmark in new[] { TownSprites.Kyoten, TownSprites.Hiroba, TownSprites.Koueki, TownSprites.Kunren }
           from stage in Enumerable.Range(1, 5)
           select landmark(hero, stage),
        .. QuestControll.SubQuests(hero).Select(request => Speech.Portrait(request.Char)),
    ];

    /// <summary>
    /// Unarmed is not among the Attacks and has to be added. Monsters have frames 0 to 4, and
    /// chests are asked for both shut and open.
    /// </summary>
    private static IEnumerable<string> OfBattle() =>
    [
        .. AttackItems.Attacks.Append(AttackItems.Unarmed).Select(BattleSprites.Effect),
        .. from kind in FieldMonsterKind.All from frame in Enumerable.Range(0, 5) select BattleSprites.Monster(kind.Number, frame),
        .. from grade in Enumerable.Range(1, 5) from isOpen in new[] { false, true } select ChestButton.Sprite(grade, isOpen),
    ];
}
