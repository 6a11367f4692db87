/*
 * Checks what the player is told when a page cannot be opened. The fake desktop either refuses at
 * once, through OpensPages, or holds its answer until the test calls Answer, through AnswersLater.
 * A refusal opens a dialog with the page's file or web address; one that comes late waits for an
 * open question and is dropped if its scene has ended. What the tap was for, such as clearing a
 * badge or moving a mission on, is done either way.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Shared;
using Hollowmarch.Screens.Tests.Story;

namespace Hollowmarch.Screens.Tests.Core;

/// <summary>With no browser to hand a page to, each screen that opens one says so and names where it is.</summary>
public class UnopenedPageTests
{
    [Theory]
    [InlineData("title", "Privacy\nPolicy", Language.English, "privacy.en", "The privacy policy could not be opened.")]
    [InlineData("title", "Terms", Language.Japanese, "terms.ja", "利用規約を開けませんでした")]
    [InlineData("terms panel", "Terms", Language.English, "terms.en", "The terms of use could not be opened.")]
    [InlineData("story", "Prologue", Language.English, "story/opening-2.en", "The page \"Prologue\" could not be opened.")]
    [InlineData("story", "Prologue", Language.Japanese, "story/opening-2.ja", "「プロローグ」のページを開けませんでした")]
    [InlineData("missions", "Review", Language.English, "review.en", "The store page could not be opened.")]
    [InlineData("missions", "Review", Language.Japanese, "review.ja", "ストアのページを開けませんでした")]
    public void The_dialog_names_the_file_of_a_page_that_the_system_cannot_open(
        string screen, string button, Language language, string page, string told)
    {
        var game = Reach(screen, language);
        game.Desktop.OpensPages = false;

        game.Tap(button);

        // The page name can hold a folder, as story/opening-2.en does, so GetFullPath brings the
        // separators into the system's form before the text is compared.
        string file = Path.GetFullPath(Path.Combine(game.Desktop.GameFolder, "assets", "pages", $"{page}.html"));
        string openIt = language == Language.Japanese ? "次のファイルをブラウザで開いてください" : "Please open this file in a web browser:";
        game.AssertShows($"{told}\n{openIt}\n{file}").Tap("OK").AssertHides(told);
        // The page is asked for once; a refusal does not lead to another try.
        Assert.Equal([page], game.Desktop.Opened);
    }

    [Theory]
    [InlineData(Language.English, "Please open this address in a web browser:\nhttps://example.org/terms?lang=en")]
    [InlineData(Language.Japanese, "次のアドレスをブラウザで開いてください\nhttps://example.org/terms?lang=ja")]
    public void A_page_given_an_address_in_the_settings_is_named_by_that_address(Language language, string told)
    {
        var game = new TestGame(device: language);
        game.Desktop.OpensPages = false;
        // Both languages get an address, so a mix-up between them would show in the dialog.
        game.Desktop.PageAddresses["terms.en"] = new Uri("https://example.org/terms?lang=en");
        game.Desktop.PageAddresses["terms.ja"] = new Uri("https://example.org/terms?lang=ja");

        game.Tap("Terms").AssertShows(told);
    }

    [Fact]
    public void What_the_tap_was_for_is_done_though_the_page_did_not_open()
    {
        // At step 1 the mission waits for the review; the tap on Review below takes it to 2, where
        // the reward can be received.
        var game = TestGame.Started(state => state.g_missionStep[1] = 1);
        game.Desktop.OpensPages = false;

        game.Tap("Story").Tap("Opening").Tap("Prologue").Tap("OK");
        Assert.False(game.HasBadgeOn("Prologue"));
        // The tap clears the Opening2 bit in the whole array, not just in one entry.
        Assert.All(game.State.g_storyCoutionFlag1, flag => Assert.Equal(0, flag & (int)Coution.Opening2));

        game.Tap("Mission").Tap("Review").Tap("OK").AssertShows("Receive");
        Assert.Equal(2, game.State.g_missionStep[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_that_opens_is_not_told_of(bool answersLater)
    {
        var game = new TestGame();
        game.Desktop.AnswersLater = answersLater;

        // The loop walks a copy of the unanswered requests, so it does not matter whether Answer
        // changes the list.
        game.Tap("Terms").Do(g => Array.ForEach([.. g.Desktop.Unanswered], _ => g.Desktop.Answer(opened: true)));

        // The second's wait gives a wrong message time to appear.
        game.Wait(1).AssertHides("could not be opened");
        Assert.True(game.CanTap("Start"));
        Assert.Equal(["terms.en"], game.Desktop.Opened);
    }

    [Theory]
    [InlineData("title", "Terms", Language.English, "The terms of use could not be opened.")]
    [InlineData("story", "Prologue", Language.Japanese, "「プロローグ」のページを開けませんでした")]
    public void A_page_that_the_system_fails_later_is_told_of_once_it_has_said_so_and_only_once(
        string screen, string button, Language language, string told)
    {
        var game = Reach(screen, language);
        game.Desktop.AnswersLater = true;

        game.Tap(button).Wait(1).AssertHides(told);
        // The first request is still unanswered, so this tap must not send another; Opened keeps
        // its single entry.
        game.Tap(button).Wait(1).AssertHides(told);
        Assert.Single(game.Desktop.Opened);

        game.Desktop.Answer(opened: false);
        // The answer comes outside a frame, and the next frame shows the dialog. After OK it must
        // not come back.
        game.Frame().AssertShows(told).Tap("OK").Wait(1).AssertHides(told);

        // Told, the page may be asked for again.
        game.Tap(button);
        Assert.Equal(2, game.Desktop.Opened.Count);
    }

    [Fact]
    public void Told_later_the_news_waits_for_a_question_to_be_answered()
    {
        var game = TestGame.Started().Tap("Story").Tap("Opening");
        game.Desktop.AnswersLater = true;
        // The purchase question is opened while the page is still unanswered, so that the refusal
        // arrives on top of it.
        game.Tap("Prologue").Tap("Shop").Tap("Buy item").Tap("Relief fruit");

        game.Desktop.Answer(opened: false);

        game.Frame().AssertShows("Buy Relief fruit").AssertHides("could not be opened");
        // Answering the question frees the screen, and the news that was held back appears.
        game.Tap("No").AssertShows("The page \"Prologue\" could not be opened.");
    }

    [Fact]
    public void A_late_answer_is_dropped_once_the_scene_that_asked_has_ended()
    {
        var game = TestGame.Started().Tap("Story").Tap("Opening");
        game.Desktop.AnswersLater = true;
        // Going to town ends the scene that asked for the page before the answer has come.
        game.Tap("Prologue").Tap("Home").Tap("to town").AssertScene(SceneNames.Town);

        game.Desktop.Answer(opened: false);

        game.Wait(1).AssertHides("could not be opened");
        // The game scene entered on the way back must not pick up the old answer either.
        game.Tap("Back").AssertScene(SceneNames.Game).Wait(1).AssertHides("could not be opened");
    }

    /// <summary>
    /// Brings a game to the screen that holds the button under test. Without consent, Start opens
    /// the terms panel in place of the game. An unknown name throws, so a misspelt row cannot pass
    /// unnoticed.
    /// </summary>
    private static TestGame Reach(string screen, Language language) => screen switch
    {
        "title" => new TestGame(device: language),
        "terms panel" => new TestGame(device: language).Tap("Start"),
        "story" => TestGame.Started(language: language).Tap("Story").Tap("Opening"),
        "missions" => TestGame.Started(state => state.g_missionStep[1] = 1, language).Tap("Mission"),
        _ => throw new ArgumentOutOfRangeException(nameof(screen)),
    };
}
