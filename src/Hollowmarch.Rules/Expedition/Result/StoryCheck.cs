/*
 * Records a cleared quest and reports what it opened. Credit hands map positions to CreditPlace,
 * while sub-quests go straight to the mission check. CreditPlace stores flags and items, then
 * calls Advance when the hero's current step is complete; the alliance quest takes its own path
 * and moves no step. The lair and the central quest also record who came along, which they read
 * from g_listDoumei.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Story;
using static Hollowmarch.Rules.Story.Coution;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Moves the story on when a hero has cleared a quest to its last floor.</summary>
internal sealed class StoryCheck(GameState state)
{
    private const int AllianceStep = 1;
    private const int ReviewStep = 4;

    /// <summary>The story items that reaching each step unlocks.</summary>
    private static readonly Coution[] StepUnlocks =
    [
        None,
        Episode1Item2 | Episode2Item1,
        Episode2Item2 | Episode3Item1,
        Episode3Item2 | Episode4Item1,
        Episode4Item2 | Episode4Item3 | Episode5Item1,
        Episode6Item1,
        Episode7Item1,
        Episode7Item3 | Episode8Item1,
        MonsterStory5 | Episode9Item1,
        None,
    ];

    private static readonly Coution[] LoneEndings = [Ending2, Ending3, Ending4];

    private readonly StoryProgress story = new(state);
    private readonly Coutions coutions = new(state);
    private readonly Missions missions = new(state);

    /// <summary>Credits the clear. The run's partners must not have gone home yet.</summary>
    public StoryNews Credit(int hero, int position)
    {
        var news = QuestControll.IsSubQuest(position) ? default : CreditPlace(hero, position);
        // Runs for sub-quests too, and after the place is credited, so that the missions are
        // checked against the state this clear leaves.
        missions.CheckMissionClear();
        if (news.OpensAlliance)
        {
            coutions.SetForAll(AllianceStory1);
            Array.Fill(state.g_doumeiLv, 1);
        }

        return news;
    }

    private StoryNews CreditPlace(int hero, int position)
    {
        var place = MapPlace.All[position];
        if (position == QuestPositions.Alliance)
            return ClearAllianceQuest(hero, place);

        story.Record(hero, place.Cleared, place.Unlocks);
        if (position == QuestPositions.DemonLordsLair)
            RecordLair(hero);
        else if (position == QuestPositions.Central)
            RecordCentralQuest(hero);

        // A replay fails the first test, because the hero's step has already moved past the
        // place's. Positions 0 to 2 share step 0, so the clear that completes the three, in
        // whatever order, leads on to step 1.
        bool endsChapter = state.g_storyStep[hero] == place.Step
            && MapPlace.All.Where(other => other.Step == place.Step).All(other => story.Has(hero, other.Cleared));
        return endsChapter ? Advance(hero) : default;
    }

    private StoryNews Advance(int hero)
    {
        int step = ++state.g_storyStep[hero];
        coutions.Set(hero, StepUnlocks[step]);

        // The step is already raised, so this hero is counted: 1 means the first to get here,
        // Heroes.Count the last.
        int heroesThisFar = state.g_storyStep.Count(reached => reached >= step);
        if (step == ReviewStep && heroesThisFar == 1)
        {
            missions.Review.Open();
            coutions.Set(hero, Opening4);
        }

        // Chapters run one ahead of steps: clearing the central quest at step 8 reaches step 9 and
        // releases chapter 10, the ending.
        return new(Chapter: step + 1, OpensAlliance: step == AllianceStep && heroesThisFar == Heroes.Count);
    }

    private StoryNews ClearAllianceQuest(int hero, MapPlace place)
    {
        // Must be read before Record sets the flag, or no clear would count as the first.
        bool isFirstClear = !story.Has(hero, place.Cleared);
        story.Record(hero, place.Cleared, place.Unlocks);
        // Ellis is left out because no hero follows. The next hero's quest is tested after Record,
        // so the test sees this clear.
        if (isFirstClear && hero != Heroes.Ellis && story.IsAllianceQuestOpen(hero + 1))
            coutions.Set(hero + 1, AllianceStory2 | AllianceStory3);
        if (isFirstClear && hero == Heroes.Leon)
            coutions.Set(Heroes.Ellis, BraveStory4);
        // A pair needs the clear of its later hero, as Cooperation.Refuse tests, so the first
        // hero's clear alone allows no pair.
        return new(CooperationUpTo: hero == Heroes.Ares ? null : hero);
    }

    private void RecordLair(int hero)
    {
        // With both partners along, both partner flags are recorded by the one clear.
        var partners = state.g_listDoumei[hero];
        var others = Cooperation.PartnersOf(hero);
        if (partners.Includes(others[0]))
            story.Record(hero, StoryFlags.Quest11WithFirstPartner, Episode8Item3);
        if (partners.Includes(others[1]))
            story.Record(hero, StoryFlags.Quest11WithSecondPartner, Episode8Item4);
        if (partners == Partners.None)
            story.Record(hero, StoryFlags.Quest11Alone, Episode8Item5);
    }

    private void RecordCentralQuest(int hero)
    {
        // Read before Quest12WithPartner is recorded below; otherwise the first shared clear would
        // find its own flag and lose Ending1.
        var sharedEnding = story.AnyHeroHas(StoryFlags.Quest12WithPartner) ? None : Ending1;
        if (state.g_listDoumei[hero] == Partners.None)
            story.Record(hero, StoryFlags.Quest12Alone, Episode9Item4 | LoneEndings[hero]);
        else
            story.Record(hero, StoryFlags.Quest12WithPartner, Episode9Item3 | sharedEnding);
        story.Record(hero, StoryFlags.Quest12Cleared, CentralQuestCleared);
    }
}
