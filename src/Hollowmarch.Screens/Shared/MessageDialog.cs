namespace Hollowmarch.Screens.Shared;

/// <summary>A message with OK, or a question with Yes and No. A new one replaces one that is still open.</summary>
internal sealed class MessageDialog : Panel
{
    private readonly Sounds sounds;
    private readonly Label message;
    private bool isQuestion;
    private Action? onYes;

    public MessageDialog(Container layer, Sounds sounds) : base(layer)
    {
        this.sounds = sounds;
        Content = new Column(gap: 24)
        {
            new Stack(padding: new Insets(0, 20))
            {
                // Keeps a one-line message from making a thin box.
                new Widget().Tall(150),
                (message = new Label(Styles.Body.At(38).Centred)),
            },
            new Row(gap: 40, justify: Align.Centre)
            {
                new Button(CommonTexts.No, ButtonInfoSelNo, ButtonKind.Close).Wide(340).ShownWhen(() => isQuestion),
                new Button(CommonTexts.Yes, ButtonInfoSelYes) { NeedsOwnClick = true }.Wide(340).ShownWhen(() => isQuestion),
                new Button(CommonTexts.Ok, ButtonInfoSelYes).Wide(340).ShownWhen(() => !isQuestion),
            },
        };
    }

    public void Tell(Text text, Action? onOk = null) => DispInfoPanel(text, question: false, onOk);

    public void Ask(Text question, Action onYes) => DispInfoPanel(question, question: true, onYes);

    private void DispInfoPanel(Text text, bool question, Action? answer)
    {
        // Blank lines at either end would push the message off centre.
        message.Text = new Text(text.Ja.Trim('\n'), text.En.Trim('\n'));
        (isQuestion, onYes) = (question, answer);
        Show();
    }

    private void ButtonInfoSelYes()
    {
        // Hidden first, so that the answer may open the dialog again.
        sounds.SndSe1Play("select");
        Hide();
        onYes?.Invoke();
    }

    private void ButtonInfoSelNo()
    {
        sounds.SndSe1Play("cancel");
        Hide();
    }
}
