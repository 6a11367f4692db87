/*
 * Feeds the selected hero's monsters into the paged book, with one detail panel shared by the
 * entries.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Screens.Catalogue;

namespace Hollowmarch.Screens.Core;

/// <summary>The selected hero's bestiary.</summary>
internal sealed class MonsterListPanel : BookPanel
{
    private readonly Bestiary bestiary;
    private readonly MonsterDetailPanel detail;

    public MonsterListPanel(SceneContext context) : base(context, MenuTexts.MonsterList)
    {
        bestiary = new Bestiary(context.State);
        detail = new MonsterDetailPanel(context.Layers, context.Sounds);
        Exits.Add(Button.Close(CloseMenu));
    }

    /// <summary>
    /// The hero is read at each opening, so the book follows the selection. Nulls pass through as
    /// monsters not found yet.
    /// </summary>
    public void ShowBestiary() => Open(bestiary.Entries(Context.Hero).Select(monster =>
        monster is null ? null : new BookEntry(monster.Sprite, monster.Name, () => detail.ShowMonsterDetail(monster))));
}
