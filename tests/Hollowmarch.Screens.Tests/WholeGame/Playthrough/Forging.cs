using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Has the smith strengthen the gear of a hero who stays at home, and fetches it back.</summary>
internal sealed class Forging(TestGame game, Diary diary) : Errand(game, diary)
{
    private const int Slot = 0;
    private const string SlotName = "Slot 1";

    /// <summary>The builders come first: a job is ordered only if the purse could pay for this many.</summary>
    private const int JobsInPurse = 5;

    private readonly Equipping equipping = new(game, diary);

    private KajiyaState SlotState => State.g_kajiyaState[Hero, Slot];

    public void Order()
    {
        var worn = new[] { SoubiKind.Buki, SoubiKind.Bougu }.Select(list => Items.Gear(Hero, list).Worn).MinBy(each => each?.Kyoka);
        if (SlotState != KajiyaState.Ready || worn is not { } piece
            || KajiyaRecipes.Strengthen(piece, Slot).Cost * JobsInPurse > Campaign.SpareCoins)
        {
            return;
        }

        equipping.TakeOff(piece.SoubiKind);
        Game.Tap("Smith").Tap(SlotName).Tap("Strengthening").Tap(Equipping.CaptionOf(piece.SoubiKind));
        Game.Tap("Basic").Tap(piece.NameWithKyoka.En).Tap("Close").Tap("Decision").Tap("Yes");
    }

    public void Fetch()
    {
        if (SlotState == KajiyaState.Finished)
            Diary.Record(Deed.Forge, raises: Enhancement, () => Game.Tap("Smith").Tap(SlotName).Tap("OK"));
    }

    private double Enhancement() => ItemCatalogue.SoubiKinds.SelectMany(list => Items.Gear(Hero, list)).Sum(piece => piece.Kyoka);
}
