using Hollowmarch.Rules.Story;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Story;

/// <summary>The mission book: pays the rewards that wait, and explains the missions that are under way.</summary>
internal sealed class MissionControll : Panel
{
    private readonly SceneContext context;
    private readonly Missions missions;
    private readonly MissionInfoPanel help;
    private readonly ScrollList list = new(MissionRow.RowHeight);

    public MissionControll(SceneContext context, Missions missions) : base(context.Layers.Panels, HomeTexts.Mission)
    {
        (this.context, this.missions, help) = (context, missions, new MissionInfoPanel(context));
        Frame.Height = FullHeight;
        Content = new Column(gap: 24) { list.Growing(), Button.Close(CloseMissionPanel) };
    }

    public void ShowMissionPanel()
    {
        missions.CheckMissionClear();
        MakeMissionList();
        list.ScrollToTop();
        Show();
    }

    private void MakeMissionList() =>
        list.Show(missions.Listed, kind => new MissionRow(kind, missions.Progress(kind), () => ButtonMissionList(kind)));

    private void ButtonMissionList(MissionKind kind)
    {
        if (missions.Collect(kind) is { } dia)
        {
            context.Dialog.Tell(MissionTexts.Got(dia));
            context.Sounds.SndSe2Play("coin");
        }
        else if (kind == MissionKind.Review)
        {
            context.OpenPage("review", MissionTexts.ReviewNotOpened);
            missions.Review.Visit();
        }
        else
        {
            context.Sounds.SndSe1Play("select");
            help.ShowMissionInfo(kind, missions.Progress(kind).Title);
        }

        MakeMissionList();
    }

    private void CloseMissionPanel()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}
