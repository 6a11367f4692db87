/*
 * Plays fixed errands, written as lists of control names, through a game set up by MiddleGame.
 * Make takes them in order, goes home after each and collects the steps that failed, while Take
 * carries out a single step. The errands share one game, so what an early one spends, starts or
 * selects is there for the later ones, and their order matters. Monkey borrows Errands and Take to
 * get deep into a screen before it plays at random.
 */
using Hollowmarch.Screens.Items;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>Goes through every screen of the <see cref="MiddleGame"/>, and earns and spends in every way that there is.</summary>
internal sealed class Tour(TestGame game)
{
    // Each errand starts on the home screen. A step taps the control of that name, unless it is one of those in Take.
    private static readonly string[] Scripts =
    [
        "Ares, Status, eat Relief fruit, Yes, OK, Map, Log, log bottom, Close, Support, Start, (fight), Next",
        "Map, Check, Close, Log Save, 2, Yes, Close, Exp ad, Yes, (ad), Next, (agree)",
        "Status, Armor, detail, Close, Back, Map, Ares quest 3, Max floor, Ellis, Go, Yes, OK, Shorten, Dia, Yes, Next, (agree)",
        "Smith, Slot 1, Yes, Slot 1, OK, Slot 1, Strengthening, Basic, (third row), Close, Decision, Yes",
        "Smith, Slot 2, Yes, Slot 2, Effect synthesis, Basic, (third row), Close, Synthetic, (second row), Close, Decision, Yes",
        "Smith, Slot 3, Yes, Slot 3, Item composition, Basic, (third row), Close, Synthetic, (third row), Close, Decision, Yes",
        "Shop, Sell item, Item, Sell, number, close list, All, Yes, OK, Back, Sword, Bulk sell, Yes, OK, Back, Close",
        "Shop, Buy item, Buy, Yes, OK, Close, Get dia, Watch ad, Yes, (ad), OK, Close, Add troops, exchange 100, Yes, OK, Close",
        "Shop, Gacha, dia draw, box, Close, Close, Story, Monster Story, story item 1",
        "Mission, Receive, OK, Close, Config, Log check, 1, Close, Close, Monster list, Close, Item list, Sword",
        "to town, (agree), trading post, Send, Yes, OK, town hall, Close, market 0, Reduce time, Yes, Close",
        "Leon, Map, Check, chest 1, Close, Coin ad, Yes, (ad), Next, (agree)",
        "to town, (agree), Collect all, OK, trading post, Send, Yes, OK, plaza, Check, Select, Max floor, Go, Yes",
        "Ellis, to town, (agree), trading post, Send, Yes, OK, training ground, raise 0, Monster food, Use",
        "to town, training ground, Preparation, Start, (fight), Next",
        "(two days), to town, (agree), Collect all, OK, residence 1, Lv Up, Yes, plaza",
        "Leon, Map, Next, (agree)",
    ];

    /// <summary>
    /// Must stay below Scripts, since static initialisers run in the order they are written. The
    /// split is on a comma and a space, so no control name in a script may contain the two
    /// together.
    /// </summary>
    public static IReadOnlyList<string[]> Errands { get; } = [.. Scripts.Select(script => script.Split(", "))];

    /// <summary>Returns the steps that could not be taken. Each of them ended its errand.</summary>
    public List<string> Make()
    {
        List<string> missed = [];
        foreach (string[] errand in Errands)
        {
            // The search itself takes the steps: it calls Take on each until one returns false,
            // and the rest of the errand is left out. A null result means that all were taken.
            if (errand.FirstOrDefault(step => !Take(step)) is { } step)
                missed.Add(game.Failure($"\"{step}\" of {string.Join(", ", errand)}").Message);
            // Also done after a missed step, so that one broken errand does not make the next
            // begin on the wrong screen.
            game.GoHome();
        }

        return missed;
    }

    /// <summary>False when the step's control is not in reach.</summary>
    public bool Take(string step)
    {
        switch (step)
        {
            case "(fight)":
                game.Fight().AwaitNext();
                return true;
            case "(ad)":
                // Waits for the ad to run before it looks for Close. If that is still out of
                // reach, the step counts as missed.
                return game.Wait(5.2).CanTap("Close") && Take("Close");
            case "(two days)":
                game.Restart(TimeSpan.FromDays(2)).GoHome();
                return true;
            case "(agree)":
                // Answers one dialog after another, preferring Yes to OK and OK to Close. It stops
                // when no dialog is in front or when the one there has none of the three, and
                // counts as taken even if there was none to begin with.
                while (game.Stage.Foreground() is [Modal, ..] && (Take("Yes") || Take("OK") || Take("Close")))
                    game.Frame();
                return true;
            case "(second row)":
                return TapRow(1);
            case "(third row)":
                // Rows count from 0, so this needs at least three rows in reach.
                return TapRow(2);
            default:
                // Asks first, so that a missing control is reported as a missed step and the tour
                // goes on.
                if (!game.CanTap(step))
                    return false;
                game.Tap(step);
                return true;
        }
    }

    private bool TapRow(int row)
    {
        // Only rows that can be reached now are counted, not those that are scrolled out of view
        // or covered.
        var rows = game.Stage.Reachable().Where(found => found.Control is ItemRow).ToList();
        if (row < rows.Count)
            game.TapAt(rows[row].Point);
        return row < rows.Count;
    }
}
