/*
 * Builds four plots on the town's picture and hangs flags, signs, countdowns and bubbles on them.
 * Each Add method goes through Build, which puts the plot into the picture and hands it back for
 * these extras. Stages, timers and readiness are passed as delegates, so the plots follow the game
 * state without being rebuilt.
 */
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>Puts into a town's picture the four buildings that grow by themselves.</summary>
internal sealed class Landmarks(GameState state, TownPicture picture)
{
    public void AddKyoten(Action onClick) =>
        Build("town hall", TownLayout.Kyoten, TownStage, TownSprites.Kyoten, onClick)
            .Building.Add(new Image(() => picture.Flag(TownStage())));

    public void AddHiroba(SubQuestBoard board, Action onClick)
    {
        var plot = Build("plaza", TownLayout.Hiroba, TownStage, TownSprites.Hiroba, onClick);
        plot.AddSign(TownTexts.Hiroba);
        plot.AddBubble(() => "notice_quest", () => board.HasNews, onClick);
    }

    public void AddKoueki(TradingPost post, Action onClick)
    {
        var plot = Build("trading post", TownLayout.Koueki, KouekiStage, TownSprites.Koueki, onClick);
        // Sign and countdown share one place under the building. The sign needs zero seconds or
        // less and the countdown more than zero, so they never cover each other.
        plot.AddSign(TownTexts.Koueki).ShownWhen(() => post.SecondsLeft <= 0);
        plot.AddCountdown(() => post.SecondsLeft);
        // Partners count from zero and the sprites from one: partner 2 gives notice_team3.
        plot.AddBubble(() => $"notice_team{post.Partner + 1}", () => post.IsReady, onClick);
    }

    public void AddKunren(TrainingGround ground, Action onClick)
    {
        var plot = Build("training ground", TownLayout.Kunren, KunrenStage, TownSprites.Kunren, onClick);
        plot.AddSign(TownTexts.Kunren).ShownWhen(() => ground.SecondsLeft <= 0);
        plot.AddCountdown(() => ground.SecondsLeft);
        plot.AddBubble(() => "notice_training", () => ground.IsReady, onClick);
    }

    /// <summary>
    /// Shared by the town hall and the plaza, so both change their look at the same town level.
    /// </summary>
    private int TownStage() => BuildingStages.OfLevel(state.g_townLv[picture.Town]);

    private int KouekiStage() => BuildingStages.OfKoueki(state, picture.Town);

    private int KunrenStage() => BuildingStages.OfKunren(state, picture.Town);

    private Plot Build(string name, SKRect square, Func<int> stage, Func<int, int, string> sprite, Action onClick) =>
        new Plot(name, square, stage, () => sprite(picture.Town, stage()), onClick).With(picture.Add);
}
