using Hollowmarch.Rules.Items;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>Feeds fruit to a hero who is out on a quest, buying more when it runs out.</summary>
internal sealed class Healing(TestGame game, Diary diary) : Errand(game, diary)
{
    private const int BasketSize = 10;

    private static readonly ItemInfo ShopFruit = RecoveryItems.Fruits[0];

    private readonly Buying buying = new(game, diary);

    private int Hp => State.g_yusyaNowHp[Hero];

    public bool IsDue(int hero) =>
        IsHurt(hero) && (SpareFruit(hero) is not null || State.g_coinCnt[hero] >= ShopFruit.Price);

    public void Run()
    {
        if (SpareFruit(Hero) is null)
            buying.Buy(ShopFruit, Math.Min(BasketSize, Coins / ShopFruit.Price));
        Game.Tap("Status");
        while (IsHurt(Hero) && SpareFruit(Hero) is { } fruit)
            Diary.Record(Deed.Heal, raises: () => Hp, () => Game.Tap($"eat {fruit.Name.En}").Tap("Yes").Tap("OK"));
    }

    /// <summary>On the way a hero may run down by a third. The boss, who comes in the last minute, is met in full health.</summary>
    private bool IsHurt(int hero) => State.g_mapState[hero] == MapState.OnQuest
        && new HeroStatus(State).MissingHp(hero) > (State.g_questTimer[hero] <= Seconds.Minute ? 0 : State.g_yusyaHp[hero] / 3);

    private ItemInfo? SpareFruit(int hero) => RecoveryItems.Fruits.LastOrDefault(fruit => Items.SpareCount(hero, fruit.Kind) > 0);
}
