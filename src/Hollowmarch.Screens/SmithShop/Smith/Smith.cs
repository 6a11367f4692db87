using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>One of the forge's four people, and the operation that is theirs.</summary>
/// <param name="Greeting">What they say over the choice of materials.</param>
internal sealed record Smith(KajiyaOpe Ope, Text Trade, string Face, string ChosenVoice, string DoneVoice, Text Greeting)
{
    public static IReadOnlyList<Smith> All { get; } =
    [
        new(KajiyaOpe.OPE_KYOKA, new("強化", "Strengthening"), "Image/kajiya/master_face", "kajiya1", "kajiya4",
            new("どれを鍛える？\n叩けば叩くほど強くなるぞ", "What shall I hammer?\nEvery blow makes it better.")),
        new(KajiyaOpe.OPE_GOUSEI, new("強化合成", "Synthetic"), "Image/story/chara_face15", "ruka1", "ruka2",
            new("ふたつ出しな！\nあたいが強さを移してやるよ！", "Hand me two!\nI'll pour one's strength into the other!")),
        new(KajiyaOpe.OPE_KOUKA, new("効果合成", "Effect synthesis"), "Image/story/chara_face24", "shizuku1", "shizuku2",
            new("属性も効果も、雨とおんなじ。\n呼べば移ってくるんだねえ", "Elements and effects are like rain.\nCall them, and they drift over.")),
        new(KajiyaOpe.OPE_ITEM, new("アイテム合成", "Item composition"), "Image/story/chara_face35", "deen1", "deen2",
            new("装備がひとつ、アイテムがひとつ！\n爆発はたぶんゼロっス！", "One piece of gear, one item,\nand probably zero explosions!")),
    ];

    /// <summary>Shown in place of the face until they have joined.</summary>
    public string Silhouette => Face + "s";

    public static Smith Of(KajiyaOpe ope) => All.FirstOrDefault(smith => smith.Ope == ope) ?? All[0];
}
