using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>One of the selected town's alliances: its level, and its points toward the next, in the other town's colour.</summary>
internal sealed class AllianceMeter : Row
{
    public AllianceMeter(GameState state, Alliance alliance) : base(gap: 20, padding: new Insets(20, 16, 28, 20), Skins.Card)
    {
        int other = alliance.PartnerOf(state.g_selectChar);
        Add(new Image(Icons.Banner(other)).Sized(96));
        Add(new LevelMeter(
            Palette.Of(other),
            () => HomeTexts.Alliance + Text.Of(alliance.Level(state)),
            () => alliance.IsAtMax(state) ? null : (alliance.Points(state), Alliance.GetKouekiCnt(alliance.Level(state)))).Growing());
    }
}
