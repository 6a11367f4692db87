using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Items;

/// <summary>The item detail popup. It opens in silence: the button that calls it makes the sound.</summary>
internal sealed class ItemControll(Layers layers, Sounds sounds) : DetailPanel(layers, sounds)
{
    private const float PictureSide = 260;

    /// <summary>An owned piece, with its enhancement and its effect.</summary>
    public void ShowItemDetail(Soubi piece) => Describe(
        piece.Info, piece.NameWithKyoka, Element(piece.Zokusei),
        Trait(ItemTexts.Effect, piece.Kouka.Sprite(), piece.Kouka.Name(), ItemTexts.KoukaRate(piece)));

    public void ShowItemDetail(Belonging belonging)
    {
        if (belonging.Piece is { } piece)
            ShowItemDetail(piece);
        else
            ShowItemDetailIndex(belonging.Info);
    }

    /// <summary>An item, or a kind of gear as the catalogue lists it.</summary>
    public void ShowItemDetailIndex(ItemInfo info) =>
        Describe(info, info.Name, Element((info as SoubiInfo)?.Zokusei ?? Zokusei.ZOKUSEI_NONE));

    private void Describe(ItemInfo info, Text name, params Row[] traits) =>
        Describe(new IconTile(info.Sprite, PictureSide), info.Rank, name, info.Info, traits);
}
