namespace Hollowmarch.Rules.Items;

/// <summary>One reward from a chest, a prize draw or a market, by the index under which it is saved.</summary>
public readonly record struct Treasure(int Index)
{
    public const int LastIndex = FirstAcce + AcceKinds.ACCE_NUM_MAX - 1;

    private const int FirstCoin = 1;
    private const int FirstDia = 4;
    private const int FirstItem = 7;
    private const int FirstBuki = FirstItem + ItemKinds.ITEM_NUM_MAX;
    private const int FirstBougu = FirstBuki + BukiKinds.BUKI_NUM_MAX;
    private const int FirstAcce = FirstBougu + BouguKinds.BOUGU_NUM_MAX;

    private static readonly IReadOnlyList<int> CoinMultiples = [1, 2, 5];
    private static readonly IReadOnlyList<int> DiaAmounts = [10, 20, 50];

    public bool IsNothing => Index is < FirstCoin or > LastIndex;

    /// <summary>How many times the town's coin prize it pays; 0 unless it is coins.</summary>
    public int CoinMultiple => Index is >= FirstCoin and < FirstDia ? CoinMultiples[Index - FirstCoin] : 0;

    /// <summary>The premium currency it pays; 0 unless it is that.</summary>
    public int Dia => Index is >= FirstDia and < FirstItem ? DiaAmounts[Index - FirstDia] : 0;

    /// <summary>The item or gear that it is; null for money and for nothing.</summary>
    public ItemInfo? Info => Index switch
    {
        < FirstItem or > LastIndex => null,
        < FirstBuki => ItemTable.Rows[Index - FirstItem],
        < FirstBougu => BukiTable.Rows[Index - FirstBuki],
        < FirstAcce => BouguTable.Rows[Index - FirstBougu],
        _ => AcceTable.Rows[Index - FirstAcce],
    };

    /// <summary>The list in which it needs room; null unless it is gear.</summary>
    public SoubiKind? SoubiKind => (Info as SoubiInfo)?.SoubiKind;

    public string Sprite => this switch
    {
        { CoinMultiple: > 0 } => $"Image/icon/gacha_icon_coin{Index - FirstCoin + 1}",
        { Dia: > 0 } => $"Image/icon/gacha_icon_jem{Index - FirstDia + 1}",
        _ => Info?.Sprite ?? "Image/common/blank",
    };
}
