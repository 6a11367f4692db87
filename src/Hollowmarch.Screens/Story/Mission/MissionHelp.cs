using Hollowmarch.Rules.Story;
using static Hollowmarch.Screens.Story.MissionPlace;

namespace Hollowmarch.Screens.Story;

/// <summary>How a mission is done, and the places that this takes the player to.</summary>
internal sealed record MissionHelp(IReadOnlyList<MissionPlace> Places, Text Text)
{
    private static readonly Dictionary<MissionKind, MissionHelp> Rows = new()
    {
        [MissionKind.Story] = new([StoryTab, Map, Status], new("「ストーリー」でお話を読むと、次の目的地がわかります。\n\n「マップ」でそのクエストを選び、目標階層を「最大階層」にして出発しましょう。勇者が無事に帰ってくればクリアです。\n\n出発には兵力が必要です。兵力は町の兵舎で集められます。\n\n出発の前に「ステータス」で体力と装備を確認しましょう。", "Read the episode in Story to learn where to go next.\n\nPick that quest on the Map and set Target floor to Max floor. Bring your Brave back safe to complete it.\n\nQuests cost troops, which come from your town's barracks.\n\nCheck HP and equipment in Status before you set out.")),
        [MissionKind.Town] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、住居をタップしてレベルを上げましょう。\n\n住居のレベルが上がると人口が増え、人口が増えると町レベルが上がります。", "Go to the town from Home, then tap a residence to raise its level.\n\nBetter residences bring more people, and a larger population raises the town level.")),
        [MissionKind.Market] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、市場をタップしてレベルを上げましょう。\n\n市場は時間がたつとアイテムを生産します。レベルが高いほど、レア度の高いアイテムが手に入ります。", "Go to the town from Home, then tap a market to raise its level.\n\nMarkets produce items over time. The higher the level, the rarer the items.")),
        [MissionKind.Heisya] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、兵舎をタップしてレベルを上げましょう。\n\n兵舎には時間がたつと兵力がたまります。レベルが高いほど、多くの兵力が集まります。", "Go to the town from Home, then tap a barracks to raise its level.\n\nBarracks produce troops over time. The higher the level, the more troops you get.")),
        [MissionKind.Kyokai] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、神像をタップしてレベルを上げましょう。\n\n神像には時間がたつとコインがたまります。レベルが高いほど、多くのコインが集まります。", "Go to the town from Home, then tap a statue to raise its level.\n\nStatues produce coins over time. The higher the level, the more coins you get.")),
        [MissionKind.Buki] = new([Smith, Status], new("「鍛冶屋」で空いているスロットをタップして「強化」を選び、基本素材に武器を設定しましょう。\n\n完成した武器を受け取り、「ステータス」で装備すると攻撃力が上がります。", "In Smith, tap a free slot, choose Strengthening and set a weapon as the basic material.\n\nCollect it when it is done, then equip it in Status to raise your ATK.")),
        [MissionKind.Bougu] = new([Smith, Status], new("「鍛冶屋」で空いているスロットをタップして「強化」を選び、基本素材に防具を設定しましょう。\n\n完成した防具を受け取り、「ステータス」で装備すると守備力が上がります。", "In Smith, tap a free slot, choose Strengthening and set armor as the basic material.\n\nCollect it when it is done, then equip it in Status to raise your DEF.")),
        [MissionKind.SubQuest] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、広場をタップしてサブクエストを選びましょう。\n\n目標階層を「最大階層」にして出発し、勇者が無事に帰ってくればクリアです。\n\n出発に必要な兵力は、町の兵舎で集められます。", "Go to the town from Home, tap the Plaza and pick a Sub Quest.\n\nSet Target floor to Max floor, and bring your Brave back safe to complete it.\n\nThe troops you need come from the barracks.")),
        [MissionKind.Doumei] = new([StoryTab, Home, TownScene], new("3陣営すべてでストーリー第1話をクリアすると、交易所が使えるようになります。\n\n陣営は、「ホーム」で勇者の顔をタップすると切り替えられます。\n\n交易所でほかの町と交易すると、その町との同盟Lvが上がります。", "Complete Episode 1 with all three Braves to open the Trading post.\n\nSwitch towns by tapping a Brave's face on Home.\n\nTrade with another town to raise your Alliance Lv (Al.Lv) with it.")),
        [MissionKind.Kunren] = new([Home, TownScene], new("「ホーム」の「町へ」で町に入り、訓練所をタップすると、出現するモンスターを確認できます。\n\nそのモンスターをクエストで倒すと訓練の相手として解放され、訓練所が大きくなります。\n\n訓練所のバトルでは、兵力・コイン・アイテムが手に入ります。", "Go to the town from Home and tap the Training place (TP) to see its monsters.\n\nDefeat those monsters on quests to unlock them for training, and the Training place will grow.\n\nTraining battles earn you troops, coins and items.")),
        [MissionKind.Login] = new([], new("毎日アプリを立ち上げてログイン報酬をゲットしよう", "Play app every day to get login rewards.")),
    };

    public static MissionHelp Of(MissionKind kind) => Rows[kind];
}
