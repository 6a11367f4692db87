/*
 * Lists the story entries and opens one entry's items in their place. A tapped entry puts a
 * SubPage into subPage, and a tapped item there plays a scene through TalkControll or opens a
 * page. The children of subPage are this class's only record of which level is showing: adding one
 * hides the entries, and clearing it brings them back.
 */
using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Story;

/// <summary>The story tab: its entries, and the scenes and pages that each one holds.</summary>
internal sealed class StoryControll : TabScreen
{
    private readonly SceneContext context;
    private readonly TalkControll talk;
    private readonly StoryBook book;
    private readonly EntryPages mainPage;
    private readonly Stack subPage = [];

    public StoryControll(SceneContext context, TalkControll talk)
    {
        (this.context, this.talk, book) = (context, talk, new StoryBook(context.State));
        mainPage = new EntryPages(context, book, ButtonEntry);
        Add(new Image("Image/story/background"));
        Add(mainPage.Inset(Canvas.TabArea).ShownWhen(() => subPage.Children.Count == 0));
        Add(subPage.Inset(Canvas.TabArea));
    }

    public override bool CheckCoution() => book.CheckCoution();

    public override void OnHeroChanged() => ResetStory();

    private void ResetStory()
    {
        mainPage.ShowFirstPage();
        subPage.Clear();
    }

    private void ButtonEntry(StoryEntry entry)
    {
        context.Sounds.SndSe1Play("select");
        if (book.Items(entry).Any())
            subPage.Add(new SubPage(context.State, book, entry, ButtonSubPage, CloseSubPage).Aligned(y: Align.Centre));
        else
            context.Dialog.Tell(CommonTexts.WaitForUpdate);
    }

    private void ButtonSubPage(StoryItem item)
    {
        // TryOpen has to succeed before anything is shown, so a locked item gives only its
        // message. TalkStart returns without showing anything if the selected hero has no lines
        // for the scene.
        if (!book.TryOpen(item))
            context.Dialog.Tell(item.LockedMessage);
        else if (item.Scene is { } scene)
            talk.TalkStart(scene);
        else
            context.OpenPage(item.Page, StoryTexts.NotOpened(item.Title));
    }

    private void CloseSubPage()
    {
        context.Sounds.SndSe1Play("cancel");
        subPage.Clear();
    }
}
