using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>An upgradable building, with its smoke, its builders, its countdown and the bubble of what it has made.</summary>
internal sealed class FacilityPlot : Plot
{
    public FacilityPlot(
        Facility facility, TownPicture picture, Upgrades upgrades, Stocks stocks, Action<Facility> onOpen, Action<Facility> onCollect)
        : base(
            $"{FacilityTexts.Name(facility.Kind).En} {facility.Index}", TownLayout.Of(facility), () => StageOf(facility, upgrades),
            () => TownSprites.Of(facility.Kind, picture.Town, upgrades.LevelOf(facility)), () => onOpen(facility))
    {
        Building.Add(new Image(() => picture.Smoke(facility.Kind, StageOf(facility, upgrades))));
        Building.Add(new Stack { new Image(TownSprites.Folder + "notice_hammer_base"), new Image(() => picture.Hammer) }
            .Sized(110).Aligned(Align.Centre, Align.Start).Inset(top: 100).ShownWhen(() => upgrades.IsUnderWay(facility)));
        AddCountdown(() => upgrades.IsUnderWay(facility) ? upgrades.SecondsLeft : stocks.SecondsLeft(facility));
        if (!facility.Produces)
            return;

        // A church's bubble sits at the statue's shoulder, as it would otherwise hide its face.
        var (bubble, across) = facility.Kind switch
        {
            FacilityKind.Market => ("bubble_item", Align.Centre),
            FacilityKind.Heisya => ("bubble_troops", Align.Centre),
            _ => ("bubble_coin", Align.Start),
        };
        AddBubble(() => bubble, () => stocks.WantsCollecting(facility), () => onCollect(facility), across);
    }

    private static int StageOf(Facility facility, Upgrades upgrades) => BuildingStages.OfLevel(upgrades.LevelOf(facility));
}
