namespace Hollowmarch.Rules.Expedition;

/// <summary>The life of a monster in the mini battle.</summary>
public enum FieldMonsterState
{
    Alive,

    /// <summary>Lying on the field while its reward rises.</summary>
    Defeated,

    Gone,
}
