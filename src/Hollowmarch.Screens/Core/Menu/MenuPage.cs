namespace Hollowmarch.Screens.Core;

/// <summary>The menu or one of its pages. Closing it uncovers whatever it was opened over.</summary>
internal abstract class MenuPage(SceneContext context, Text title = default) : Panel(context.Layers.Panels, title)
{
    protected SceneContext Context { get; } = context;

    /// <summary>A large tile that leads somewhere.</summary>
    protected Card Entry(Text caption, string icon, Action open) => new Card(() => Select(open))
    {
        new Column(gap: 4, padding: new Insets(0, 8))
        {
            new Image(icon).Sized(132),
            new Label(caption, Styles.Heading.Centred),
        },
    };

    protected void Select(Action action)
    {
        Context.Sounds.SndSe1Play("select");
        action();
    }

    protected void CloseMenu()
    {
        Context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
