namespace Hollowmarch.Rules.Catalogue;

/// <summary>A monster's trick: a status attack, or fleeing before it pays. Any other value acts as none.</summary>
public enum MonsterType
{
    TYPE_NONE = 0,
    TYPE_POISON = 1,
    TYPE_ATKDOWN = 2,
    TYPE_DEFDOWN = 3,
    TYPE_SPDDOWN = 4,
    TYPE_MGCDOWN = 5,
    TYPE_ESCAPE = 6,
}
