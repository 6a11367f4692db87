using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Expedition;

namespace Hollowmarch.Screens.Story;

/// <summary>Plays dialogue scenes, a line for each tap: the welcome over the home screen, and the story's over the map.</summary>
internal sealed class TalkControll : Modal
{
    private const float WelcomeSpeechY = -80;
    private const float MapSpeechY = -520;

    private readonly SceneContext context;
    private readonly MapControll map;
    private readonly Action moveMap;
    private readonly Widget missionButton;
    private readonly Stack surround = [];
    private readonly Stack speech = [];
    private Queue<TalkInfo> lines = [];

    /// <param name="moveMap">Brings the map tab to the front.</param>
    /// <param name="missionButton">What the welcome points at.</param>
    public TalkControll(SceneContext context, MapControll map, Action moveMap, Widget missionButton) : base(context.Layers.Panels)
    {
        (this.context, this.map, this.moveMap, this.missionButton) = (context, map, moveMap, missionButton);
        Add([new Pressable(ButtonTalkNext).Named("next line"), surround, speech]);
    }

    /// <summary>The first time that the main scene opens, this starts the game's clock and welcomes the player.</summary>
    public void Start()
    {
        if (context.State.g_initialFlag != StartedFlag.TermsShown)
            return;
        context.State.g_initialFlag = StartedFlag.Started;
        TalkStart(TalkScript.Welcome);
    }

    /// <summary>Starts one of the selected hero's scenes, if they have it.</summary>
    public void TalkStart(int no)
    {
        lines = new(TalkScript.Scene(context.Hero, no));
        if (lines.Count == 0)
            return;

        surround.Clear();
        Skin = no == TalkScript.Welcome ? Skins.Veil : null;
        if (no != TalkScript.Welcome)
        {
            surround.Add(new SceneBars(StoryBook.ItemOfScene(context.Hero, no), ButtonTalkSkip));
            map.ShowAsBackdrop(SceneViews.Of(context.Hero, no));
            moveMap();
        }

        Show();
        ButtonTalkNext();
    }

    private void ButtonTalkNext()
    {
        if (!lines.TryDequeue(out var line))
        {
            ButtonTalkSkip();
            return;
        }

        speech.Clear();
        if (line.BlinkPos is { } pos)
            map.BlinkMapIcon(pos);
        else
            speech.Add(new SerifuPanel(context.Hero, line, line.No == TalkScript.Welcome ? WelcomeSpeechY : MapSpeechY));

        if (line.Func == TalkAction.blinkPoint)
            BlinkPoint();
        else if (line.Func == TalkAction.resetBlink)
            map.ResetBlinkMapIcon();
    }

    private void BlinkPoint()
    {
        Skin = null;
        surround.Add([new Spotlight(missionButton), new TutorialPointer()]);
    }

    private void ButtonTalkSkip()
    {
        map.ResetBlinkMapIcon();
        map.DrawMap();
        Hide();
    }
}
