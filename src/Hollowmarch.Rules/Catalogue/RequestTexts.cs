/*
 * Supplies the request wording for sub-quests, one Text per hero, pairing that hero's Japanese
 * with an English line common to all three. Each property is built once through Request, and the
 * \n sequences are line breaks within the text.
 */
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>What the giver of a sub-quest says. In Japanese each town has its own way of speaking.</summary>
internal static class RequestTexts
{
    /// <summary>
    /// Leon's and Ellis's Japanese are identical here, so a change to one usually belongs in both.
    /// </summary>
    public static ByHero<Text> PowerfulMonsters { get; } = Request(
        "Powerful monsters are advancing to plains near the town.\nPlease subdue monsters.",
        "町の近くの平原まで強力なモンスターが進出してきている\nおれたちの力ではかなわない\n勇者の力が必要だ",
        "町の近くの平原にまで強力なモンスターが進出してきています\n討伐隊だけでは歯が立ちません\n勇者の力をお貸しください",
        "町の近くの平原にまで強力なモンスターが進出してきています\n討伐隊だけでは歯が立ちません\n勇者の力をお貸しください");

    public static ByHero<Text> Plains { get; } = Request(
        "Monsters are advancing to plains near the town.\nPlease subdue monsters.",
        "町の近くの平原までモンスターが進出してきている\n討伐にいきたいが町の復旧で手がまわらない",
        "町の近くの平原にまでモンスターが進出してきています\n討伐隊を向かわせたいのですが、町の復旧に追われて兵士が足りておりません",
        "町の近くの平原にまでモンスターが進出してきています\n討伐隊を向かわせたいのですが、町の復旧に追われて兵士が足りておりません");

    /// <summary>
    /// Ellis's wording differs from Leon's in its last line.
    /// </summary>
    public static ByHero<Text> Ruins { get; } = Request(
        "Monsters are gathering in ruins near the town.\nPlease subdue monsters.",
        "町の近くの遺跡にモンスターが集まってきている\n討伐にいきたいが町の復旧で手がまわらない",
        "町の近くの遺跡にモンスターが集まっています\n討伐隊を向かわせたいのですが、町の復旧に追われて兵士が足りておりません",
        "町の近くの遺跡にモンスターが集まっています\n町に悪影響がないかみんな不安がっています");

    public static ByHero<Text> Cave { get; } = Request(
        "Monsters live in a cave near the town.\nPlease subdue monsters.",
        "町の近くの洞窟にモンスターが棲みついている\nほおっておくと町にも被害が出そうだ",
        "町の近くの洞窟にモンスターが棲みついています\n討伐隊を向かわせたいのですが、町の復旧に追われて兵士が足りておりません",
        "町の近くの洞窟にモンスターが棲みついて困っています");

    /// <summary>
    /// English comes first here but second in Text, and the heroes must stay in the order Ares,
    /// Leon, Ellis; swapped strings would still compile.
    /// </summary>
    private static ByHero<Text> Request(string english, string ares, string leon, string ellis) =>
        new(new(ares, english), new(leon, english), new(ellis, english));
}
