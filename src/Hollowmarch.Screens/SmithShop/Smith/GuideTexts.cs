/*
 * Supplies the smith's guide in Japanese and English: the button captions, the titles, the note on
 * elements, and a help title and body for each kind of work. HelpTitle and Help are looked up
 * separately with the same KajiyaOpe, so their cases have to match for a title to stand over its
 * own body.
 */
using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.SmithShop;

internal static class GuideTexts
{
    public static readonly Text ZokuseiButton = new("属性について", "About element");
    public static readonly Text ItemButton = new("アイテム合成一覧", "Item composition list");
    public static readonly Text ZokuseiTitle = new("属性の相性", "Relationship");
    public static readonly Text ItemTitle = new("合成効果", "Synthetic effect");

    /// <summary>
    /// That darkness cancels item effects is also told in the OPE_ITEM case of Help, so a change to
    /// that rule touches both texts.
    /// </summary>
    public static readonly Text ZokuseiInfo = new(
        "矢印の先の属性に強く、矢印の元の属性に弱くなります\n\n※闇は5属性に強いかわりに、装備に合成したアイテム効果が無効になります",
        "Strong against the element at tip of the arrow, weak against the element of source of the arrow.\n\n"
        + "※Darkness is strong against 5 elements, but item effect combined with equipment is invalid");

    /// <summary>
    /// A kind without a case of its own falls to the strengthening title. A new KajiyaOpe therefore
    /// compiles without complaint and shows that text until it gets a case both here and in Help.
    /// </summary>
    public static Text HelpTitle(KajiyaOpe ope) => ope switch
    {
        KajiyaOpe.OPE_GOUSEI => new("強化合成について", "Synthetic"),
        KajiyaOpe.OPE_KOUKA => new("効果合成について", "Effect synthesis"),
        KajiyaOpe.OPE_ITEM => new("アイテム合成について", "Item composition"),
        _ => new("強化について", "Strengthening"),
    };

    /// <summary>
    /// The rules are told in prose, with figures such as +1, +2 and +3 for the slots typed in, so
    /// they must be edited by hand when the smith's rules change. As the OPE_GOUSEI text has it, a
    /// base at +2 joined with the same piece at +5 takes over the 5, and at rank 4 gains another 4
    /// - 1 = 3, which makes +8. English strings joined in mid-sentence need a space at the end of
    /// the first part.
    /// </summary>
    public static Text Help(KajiyaOpe ope) => ope switch
    {
        KajiyaOpe.OPE_GOUSEI => new(
            "基本素材で選択した武器、防具の強化値を合成素材で選択した武器、防具の強化値で上書きします\n\n"
            + "※合成素材の強化値は0になります\n\n"
            + "同じアイテム同士を合成した場合はランク-1の値分更に強化されます\n\n"
            + "※合成素材はなくなります",
            "Overwrites the enhancement value of weapon(armor) selected in basic material "
            + "with the enhancement value of weapon(armor) selected in synthetic material.\n\n"
            + "※Synthetic material enhancement value is reset to 0\n\n"
            + "If basic material and synthetic material are same, it will be further strengthened with value of 'rank-1'.\n\n"
            + "Synthetic material disappears."),
        KajiyaOpe.OPE_KOUKA => new(
            "基本素材で選択した武器、防具の属性、アイテム効果を合成素材で選択した属性、アイテム効果で上書きします\n\n"
            + "※合成素材の合成した属性、アイテム効果はなくなります\n\n"
            + "アクセサリは同じ効果同士で合成した場合のみ効果が強化されます\n\n"
            + "※合成素材はなくなります",
            "Overwrites the weapon(armor) element and item effects selected in basic material "
            + "with element and item effects selected in synthetic material.\n\n"
            + "※Synthesized attribute and item effect of synthetic material will disappear\n\n"
            + "Accessary is only enhanced when combined with same effect.\n\n"
            + "※Synthetic material disappears"),
        KajiyaOpe.OPE_ITEM => new(
            "基本素材で選択した武器、防具、アクセサリに合成素材で選択したアイテムの効果を付与します\n同じ効果のアイテムを選択した場合は効果値が強化されます\n\n"
            + "※合成素材で選択したアイテムはなくなります\n\n"
            + "※属性が闇の場合、付与したアイテム効果はクエスト中発動しません",
            "Gives effect of item selected in synthetic material to weapon(armor, accessory) selected in basic material.\n"
            + "If you select an item with same effect, effect value will be enhanced.\n\n"
            + "※Items selected in synthetic materials will disappear\n\n"
            + "※If element is dark, added item effect will not be activated during the quest"),
        _ => new(
            "基本素材で選択した武器の攻撃力、防具の守備力を+1します\n\n"
            + "スロット2は+2強化\n\n"
            + "スロット3は+3強化",
            "Increases attack(defense) power of weapon(armor) selected in basic material by +1.\n\n"
            + "In slot2, enhancement value is 2.\n\n"
            + "In slot3, enhancement value is 3."),
    };
}
