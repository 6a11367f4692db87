using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The choice of a sword, or none, for the next mini battle, and the attack that it gives.</summary>
internal sealed class AttackPicker : Column
{
    private static readonly Text Heading = new("強化アイテム", "Enhanced item");
    private static readonly Text None = new("なし", "None");
    private static readonly Text Attack = new("攻撃力 ", "ATK ");

    private readonly SceneContext context;

    public AttackPicker(SceneContext context) : base(gap: 14)
    {
        this.context = context;
        Add(new Row(gap: 24)
        {
            new Label(Heading, Styles.Heading).Growing(),
            new IconLine("Image/common/icon_atk", new Label(() => Attack + Text.Of(context.State.g_kunrenAtk), Styles.Heading)),
        });
        Add(new Grid(columns: 6, gap: 10)
        {
            new Card(() => ButtonKunrenAtk(AttackItems.Unarmed)) { new Label(None, Styles.Body.Centred.OneLine) }
                .Bound(card => card.Chosen = IsChosen(AttackItems.Unarmed)),
            AttackItems.Attacks.Select(attack =>
                new ItemChoice(context, AttackItems.KindOf(attack), () => IsChosen(attack), () => ButtonKunrenAtk(attack))),
        });
    }

    /// <summary>Goes back to no sword, as each opening of its panel has to.</summary>
    public void Reset() => context.State.g_kunrenAtk = AttackItems.Unarmed;

    private bool IsChosen(int attack) => context.State.g_kunrenAtk == attack;

    private void ButtonKunrenAtk(int attack)
    {
        context.Sounds.SndSe1Play("select");
        context.State.g_kunrenAtk = attack;
    }
}
