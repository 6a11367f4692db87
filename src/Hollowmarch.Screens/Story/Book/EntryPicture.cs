using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Screens.Story;

/// <summary>Someone whom a story entry is about: a shadow, until the first of its items unlocks.</summary>
internal sealed class EntryPicture : Stack
{
    // Episodes that have no boss show a monster that is met on the way.
    private const int FortMonster = 1;
    private const int WildsMonster = 10;
    private const int BorderMonster = 37;

    public EntryPicture(GameState state, StoryBook book, StoryEntry entry) : base(padding: 6)
    {
        var rays = new Image("Image/common/rays") { Alpha = 0.6f };
        var figure = new Image(() => Sprite(entry, state.g_selectChar)).Inset(new Insets(6, 6));
        Add([rays, figure]);
        Bind(() =>
        {
            bool isLit = rays.Visible = book.Items(entry).Any(book.IsUnlocked);
            figure.Tint = isLit ? Palette.White : Palette.Night;
            Skin = isLit ? Skins.Tile with { Fill = Palette.Of(state.g_selectChar).Mixed(Palette.White, 0.35f) } : Skins.Tile;
        });
    }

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
