using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Town;

/// <summary>One of a town's eighteen upgradable buildings, by its number among the <see cref="FacilitySlots"/>.</summary>
public readonly record struct Facility(int Slot)
{
    public static IReadOnlyList<Facility> All { get; } = [.. Enumerable.Range(0, FacilitySlots.Count).Select(slot => new Facility(slot))];

    public FacilityKind Kind => Slot switch
    {
        < FacilitySlots.FirstMarket => FacilityKind.Jyukyo,
        < FacilitySlots.FirstHeisya => FacilityKind.Market,
        < FacilitySlots.FirstKyokai => FacilityKind.Heisya,
        _ => FacilityKind.Kyokai,
    };

    /// <summary>Its number among those of its kind.</summary>
    public int Index => Produces ? (Slot - FacilitySlots.Houses) % FacilitySlots.PerKind : Slot;

    public bool Produces => Kind != FacilityKind.Jyukyo;

    public static IEnumerable<Facility> OfKind(FacilityKind kind) => All.Where(facility => facility.Kind == kind);
}
