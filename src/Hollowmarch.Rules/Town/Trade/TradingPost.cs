using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Story;

namespace Hollowmarch.Rules.Town;

/// <summary>The selected town's trading post, which serves the two other towns in turn and rests after each trade.</summary>
public sealed class TradingPost(GameState state, ItemDataControll items, Random random)
{
    internal const int NoItemDrawn = -1;

    private const int RestSeconds = 12 * Seconds.Hour;
    private const int HoursOfOutputAsked = 20;
    private const int RequestPoints = 2;
    private const int FreePoints = 1;

    private readonly Shipping shipping = new(state, items);
    private readonly StoryProgress story = new(state);
    private readonly Coutions coutions = new(state);

    /// <summary>Whether the story has opened the alliances, which it does for all at once.</summary>
    public bool IsOpen => Alliance.Level(state) > 0;

    public float SecondsLeft => state.g_kouekiTimer[Town];

    public bool IsReady => IsOpen && SecondsLeft <= 0;

    /// <summary>The town that the next trade goes to.</summary>
    public int Partner => Alliance.PartnerOf(Town);

    private int Town => state.g_selectChar;

    private Alliance Alliance => Alliance.Of(Town)[state.g_kouekiCycle[Town]];

    /// <summary>What the partner asks for: this town's speciality. An item, once drawn, is asked for until the next trade.</summary>
    public Cargo Request()
    {
        int level = state.g_townLv[Partner];
        Cargo cargo = Town switch
        {
            Heroes.Leon => new(KouekiKind.Heiryoku, HoursOfOutputAsked * Production.GetHeisyaValue(level)),
            Heroes.Ellis => new(KouekiKind.Coin, HoursOfOutputAsked * Production.GetKyokaiValue(level)),
            _ => new(KouekiKind.Item, Content: RequestedItem(level)),
        };
        return cargo with { IsRequested = true };
    }

    public TradeRefusal? Refuse(Cargo cargo) => shipping.Refuse(cargo, Town, Partner);

    /// <summary>Sends the cargo. Null, with nothing changed, if it is refused or the post is not ready.</summary>
    public TradeReceipt? KouekiDecProc(Cargo cargo)
    {
        if (!IsReady || Refuse(cargo) is not null)
            return null;

        shipping.Move(cargo, Town, Partner);
        int points = Alliance.IsAtMax(state) ? 0 : cargo.IsRequested ? RequestPoints : FreePoints;
        var receipt = new TradeReceipt(cargo, Partner, points, IsLevelUp: points > 0 && Earn(points));

        state.g_kouekiTimer[Town] = RestSeconds;
        state.g_kouekiCycle[Town] = 1 - state.g_kouekiCycle[Town];
        if (Town == Heroes.Ares)
            state.g_kuoekiItem = NoItemDrawn;
        return receipt;
    }

    private Belonging RequestedItem(int partnerLv)
    {
        if (state.g_kuoekiItem == NoItemDrawn)
            state.g_kuoekiItem = random.GetKouekiRequestItem(partnerLv).Kind;

        var item = ItemCatalogue.Items[state.g_kuoekiItem];
        return new(item.Kind, item, Piece: null, item.Name);
    }

    /// <summary>Returns whether the alliance rose, which it does by one level at most.</summary>
    private bool Earn(int points)
    {
        int pair = Alliance.Pair;
        int needed = Alliance.GetKouekiCnt(state.g_doumeiLv[pair]);
        state.g_kouekiCnt[pair].Gain(points);
        if (state.g_kouekiCnt[pair] < needed)
            return false;

        state.g_kouekiCnt[pair] -= needed;
        int level = ++state.g_doumeiLv[pair];
        foreach (int hero in Heroes.All.Where(hero => level == StoryProgress.AllianceLevelFor(hero) && story.IsAllianceQuestOpen(hero)))
            coutions.Set(hero, Coution.AllianceStory2 | Coution.AllianceStory3);
        return true;
    }
}
