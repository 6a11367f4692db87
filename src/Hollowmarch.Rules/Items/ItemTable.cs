using static Hollowmarch.Rules.Items.ItemKinds;

namespace Hollowmarch.Rules.Items;

/// <summary>The consumable items.</summary>
internal static class ItemTable
{
    // Kind, name, rank, value, price, description, effect text
    public static IReadOnlyList<ItemInfo> Rows { get; } =
    [
        new(ITEM_NUM_KAIFUKU_HP1, new("安らぎの果実", "Relief fruit"), 1, 50, 200, new("体力を50回復する果実", "Fruit that restores 50HP."), new("体力が50回復した", "Recover 50HP")),
        new(ITEM_NUM_KAIFUKU_HP2, new("幸福の果実", "Happy fruit"), 2, 100, 500, new("体力を100回復する果実", "Fruit that restores 100HP."), new("体力が100回復した", "Recover 100HP")),
        new(ITEM_NUM_KAIFUKU_HP3, new("禁断の果実", "Forbidden fruit"), 3, 150, 1000, new("体力を150回復する果実", "Fruit that restores 150HP."), new("体力が150回復した", "Recover 150HP")),
        new(ITEM_NUM_KAIFUKU_HP4, new("神秘の果実", "Mysterious fruit"), 4, 200, 2000, new("体力を200回復する果実", "Fruit that restores 200HP."), new("体力が200回復した", "Recover 200HP")),
        new(ITEM_NUM_KAIFUKU_HP5, new("幻の果実", "Phantom fruit"), 5, 250, 5000, new("体力を250回復する果実", "Fruit that restores 250HP."), new("体力が250回復した", "Recover 250HP")),
        new(ITEM_NUM_KAIFUKU_POISON, new("毒回復", "Poison recovery"), 1, 0, 200, new("毒状態を回復する薬", "Chemicals that restores poison."), new("毒が回復した", "Recover poison")),
        new(ITEM_NUM_KAIFUKU_ATK, new("力回復", "Power recovery"), 1, 0, 200, new("攻撃力ダウン状態を回復する薬", "Chemicals that restores ATK down."), new("攻撃力が回復した", "Recover ATK")),
        new(ITEM_NUM_KAIFUKU_DEF, new("防御回復", "Defensive recovery"), 1, 0, 200, new("防御力ダウン状態を回復する薬", "Chemicals that restores DEF down."), new("防御力が回復した", "Recover DEF")),
        new(ITEM_NUM_KAIFUKU_SPD, new("はやさ回復", "Speed recovery"), 1, 0, 200, new("すばやさダウン状態を回復する薬", "Chemicals that restores SPD down."), new("すばやさが回復した", "Recover SPD")),
        new(ITEM_NUM_KAIFUKU_MGC, new("魔力回復", "Magic recovery"), 1, 0, 200, new("魔力ダウン状態を回復する薬", "Chemicals that restores MGC down."), new("魔力が回復した", "Recover MGC")),
        new(ITEM_NUM_KAIFUKU_ALL, new("万能薬", "Multi recovery"), 3, 0, 1000, new("すべてのステータス異常を回復する薬", "Chemicals that restores abnormal status."), new("ステータス異常が回復した", "Recover state")),
        new(ITEM_NUM_UP_ATK1, new("パワードロップ", "Power candy"), 1, 10, 200, new("攻撃力を10アップするキャンディ", "Candy that increases ATK by 10."), new("攻撃力が10上がった", "ATK up 10")),
        new(ITEM_NUM_UP_DEF1, new("ガードドロップ", "Defensive candy"), 1, 10, 200, new("防御力を10アップするキャンディ", "Candy that increases DEF by 10."), new("防御力が10上がった", "DEF up 10")),
        new(ITEM_NUM_UP_SPD1, new("スピードドロップ", "Speed candy"), 1, 10, 200, new("すばやさを10アップするキャンディ", "Candy that increases SPD by 10."), new("すばやさが10上がった", "SPD up 10")),
        new(ITEM_NUM_UP_MGC1, new("マジックドロップ", "Magical candy"), 1, 10, 200, new("魔力を10アップするキャンディ", "Candy that increases MGC by 10."), new("魔力が10上がった", "MGC up 10")),
        new(ITEM_NUM_UP_ATK2, new("パワーリキッド", "Power liquid"), 2, 20, 500, new("攻撃力を20アップする飲み物", "Drink that increases ATK by 20."), new("攻撃力が20上がった", "ATK up 20")),
        new(ITEM_NUM_UP_DEF2, new("ガードリキッド", "Defensive liquid"), 2, 20, 500, new("防御力を20アップする飲み物", "Drink that increases DEF by 20."), new("防御力が20上がった", "DEF up 20")),
        new(ITEM_NUM_UP_SPD2, new("スピードリキッド", "Speed liquid"), 2, 20, 500, new("すばやさを20アップする飲み物", "Drink that increases SPD by 20."), new("すばやさ力が20上がった", "SPD up 20")),
        new(ITEM_NUM_UP_MGC2, new("マジックリキッド", "Magical liquid"), 2, 20, 500, new("魔力を20アップする飲み物", "Drink that increases MGC by 20."), new("魔力が20上がった", "MGC up 20")),
        new(ITEM_NUM_UP_ATK3, new("パワーポーション", "Power potion"), 3, 30, 1000, new("攻撃力を30アップする液体", "Liquid that increases ATK by 30."), new("攻撃力が30上がった", "ATK up 30")),
        new(ITEM_NUM_UP_DEF3, new("ガードポーション", "Defensive potion"), 3, 30, 1000, new("防御力を30アップする液体", "Liquid that increases DEF by 30."), new("防御力が30上がった", "DEF up 30")),
        new(ITEM_NUM_UP_SPD3, new("スピードポーション", "Speed potion"), 3, 30, 1000, new("すばやさを30アップする液体", "Liquid that increases SPD by 30."), new("すばやさが30上がった", "SPD up 30")),
        new(ITEM_NUM_UP_MGC3, new("マジックポーション", "Magical potion"), 3, 30, 1000, new("魔力を30アップする液体", "Liquid that increases MGC by 30."), new("魔力が30上がった", "MGC up 30")),
        new(ITEM_NUM_UP_ATK4, new("パワーブースト", "Power boost"), 4, 40, 2000, new("攻撃力を40アップするカプセル", "Drug that increases ATK by 40."), new("攻撃力が40上がった", "ATK up 40")),
        new(ITEM_NUM_UP_DEF4, new("ガードブースト", "Defensive boost"), 4, 40, 2000, new("防御力を40アップするカプセル", "Drug that increases DEF by 40."), new("防御力が40上がった", "DEF up 40")),
        new(ITEM_NUM_UP_SPD4, new("スピードブースト", "Speed boost"), 4, 40, 2000, new("すばやさを40アップするカプセル", "Drug that increases SPD by 40."), new("すばやさが40上がった", "SPD up 40")),
        new(ITEM_NUM_UP_MGC4, new("マジックブースト", "Magical boost"), 4, 40, 2000, new("魔力を40アップするカプセル", "Drug that increases MGC by 40."), new("魔力が40上がった", "MGC up 40")),
        new(ITEM_NUM_UP_ALL1, new("スタードロップ", "Star candy"), 3, 10, 1000, new("全ステータスを10アップするあめ玉", "Candy that increases all stats by 10."), new("全ステータスが10上がった", "ALL up 10")),
        new(ITEM_NUM_UP_ALL2, new("スターリキッド", "Star liquid"), 4, 15, 2000, new("全ステータスを15アップする飲み物", "Drink that increases all stats by 15."), new("全ステータスが15上がった", "ALL up 15")),
        new(ITEM_NUM_UP_ALL3, new("スターポーション", "Star potion"), 5, 20, 5000, new("全ステータスを20アップする液体", "Liquid that increases all stats by 20."), new("全ステータスが20上がった", "ALL up 20")),
        new(ITEM_NUM_FKT1, new("妖精のまもり", "Fairy amulet"), 2, 150, 500, new("体力が0になったときに150回復する御守り", "Amulet that recovers 150HP when HP reaches 0."), new("体力150で復活した", "Recover 150HP")),
        new(ITEM_NUM_FKT2, new("天使のまもり", "Angel amulet"), 3, 200, 1000, new("体力が0になったときに200回復する御守り", "Amulet that recovers 200HP when HP reaches 0."), new("体力200で復活した", "Recover 200HP")),
        new(ITEM_NUM_FKT3, new("不死鳥のまもり", "Phoenix amulet"), 4, 250, 2000, new("体力が0になったときに250回復する御守り", "Amulet that recovers 250HP when HP reaches 0."), new("体力250で復活した", "Recover 250HP")),
        new(ITEM_NUM_FKT4, new("女神のまもり", "Goddess amulet"), 5, 300, 5000, new("体力が0になったときに300回復する御守り", "Amulet that recovers 300HP when HP reaches 0."), new("体力300で復活した", "Recover 300HP")),
        new(ITEM_NUM_GUNSHI, new("軍師の書", "Strategist book"), 3, 50, 1000, new("クエスト時の必要兵力が50%ダウンする書物", "Book that reduces required troops at start of quest by 50%."), new("必要兵力が下がった", "Need troops down")),
        new(ITEM_NUM_SHINOBI, new("しのびの書", "Ninja book"), 3, 20, 1000, new("クエスト時のモンスター出現率が20%ダウンする書物", "Book that reduces appearance rate of monsters during quest by 20%."), new("敵との遭遇率が下がった", "Encount down")),
        new(ITEM_NUM_TOZOKU, new("盗賊の書", "Bandit book"), 3, 50, 1000, new("クエスト時の宝箱ドロップ率が50%アップする書物", "Book that increase treasure chest drop rate during quest by 50%."), new("宝箱出現率が上がった", "Drop up")),
        new(ITEM_NUM_SYONIN, new("商人の書", "Merchant book"), 3, 50, 1000, new("クエスト時の獲得コインが50%アップする書物", "Book that increase coins earned during quest by 50%."), new("コイン獲得値が上がった", "Coin up")),
        new(ITEM_NUM_SYUGYO, new("修行の書", "Training book"), 3, 50, 1000, new("クエスト時の獲得経験値が50%アップする書物", "Book that increase EXP earned during quest by 50%."), new("獲得経験値が上がった", "EXP up")),
        new(ITEM_NUM_FUSUI, new("風水の書", "Feng Shui book"), 3, 10, 1000, new("クエスト時の属性効果が10%アップする書物", "Book that increases element effect during quest by 10%"), new("属性効果がアップした", "Element effect up")),
        new(ITEM_NUM_HEISHI1, new("兵士の剣Lv1", "Soldier's Sword Lv1"), 1, 1, 200, new("訓練所で兵士の攻撃力がアップするアイテム", "Sword that increases attack power of soldiers in training place."), new("", "")),
        new(ITEM_NUM_HEISHI2, new("兵士の剣Lv2", "Soldier's Sword Lv2"), 2, 2, 500, new("訓練所で兵士の攻撃力がアップするアイテム", "Sword that increases attack power of soldiers in training place."), new("", "")),
        new(ITEM_NUM_HEISHI3, new("兵士の剣Lv3", "Soldier's Sword Lv3"), 3, 3, 1000, new("訓練所で兵士の攻撃力がアップするアイテム", "Sword that increases attack power of soldiers in training place."), new("", "")),
        new(ITEM_NUM_HEISHI4, new("兵士の剣Lv4", "Soldier's Sword Lv4"), 4, 4, 2000, new("訓練所で兵士の攻撃力がアップするアイテム", "Sword that increases attack power of soldiers in training place."), new("", "")),
        new(ITEM_NUM_HEISHI5, new("兵士の剣Lv5", "Soldier's Sword Lv5"), 5, 5, 5000, new("訓練所で兵士の攻撃力がアップするアイテム", "Sword that increases attack power of soldiers in training place."), new("", "")),
        new(ITEM_NUM_MONSTER1, new("魔物のえさ", "Monster food"), 1, 1, 200, new("訓練所のモンスターレベルをアップさせるアイテム", "Item that raises monster level in training place."), new("", "")),
        new(ITEM_NUM_MONSTER2, new("モンスタードリンク", "Monster drink"), 2, 2, 500, new("訓練所のモンスターレベルをアップさせるアイテム", "Item that raises monster level in training place."), new("", "")),
        new(ITEM_NUM_MONSTER3, new("魔物の肉", "Monster meat"), 3, 5, 1000, new("訓練所のモンスターレベルをアップさせるアイテム", "Item that raises monster level in training place."), new("", "")),
        new(ITEM_NUM_MONSTER4, new("あやしい薬", "Suspicious medicine"), 4, 10, 2000, new("訓練所のモンスターレベルをアップさせるアイテム", "Item that raises monster level in training place."), new("", "")),
        new(ITEM_NUM_MONSTER5, new("進化のオーブ", "Evolutionary Orb"), 5, 25, 5000, new("訓練所のモンスターレベルをアップさせるアイテム", "Item that raises monster level in training place."), new("", "")),
    ];
}
