using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>Someone whom a story entry is about: a shadow, until the first of its items unlocks.</summary>
internal sealed class EntryPicture : Image
{
    // Episodes that have no boss show a monster that is met on the way.
    private const int FortMonster = 0;
    private const int WildsMonster = 19;
    private const int BorderMonster = 45;

    public EntryPicture(GameState state, StoryBook book, StoryEntry entry) : base(() => Sprite(entry, state.g_selectChar)) =>
        Bind(() => Tint = book.Items(entry).Any(book.IsUnlocked) ? Palette.White : Palette.Night);

    private static string Sprite(StoryEntry entry, int hero) => entry switch
    {
        StoryEntry.Opening => Cast.Of(hero, Speaker.Guide).Face,
        StoryEntry.Alliance => "Image/common/icon_alliance",
        StoryEntry.Brave => Cast.Of(hero, Speaker.Hero).Face,
        StoryEntry.Monster => Boss(hero, 4),
        StoryEntry.Episode1 => Monster(hero, FortMonster),
        StoryEntry.Episode2 => Boss(hero, 1),
        StoryEntry.Episode3 => Monster(hero, WildsMonster),
        StoryEntry.Episode4 => Boss(hero, 2),
        StoryEntry.Episode5 => Boss(hero, 3),
        StoryEntry.Episode6 => Monster(hero, BorderMonster),
        StoryEntry.Episode7 => Boss(hero, 6),
        StoryEntry.Episode8 => Boss(hero, 7),
        StoryEntry.Episode9 => Boss(hero, 8),
        StoryEntry.Ending => Icons.Town(hero),
        _ => Icons.Time,
    };

    private static string Boss(int hero, int boss) => Monster(hero, MonsterKinds.OfBoss(boss));

    private static string Monster(int hero, int kind) => MonsterControll.Monster(hero, kind).Sprite;
}
