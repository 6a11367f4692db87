namespace Hollowmarch.Rules.Expedition;

/// <summary>Why a hero cannot cooperate in a quest.</summary>
public enum PartnerRefusal
{
    NotAllied,
    NotAtHome,

    /// <summary>Nobody cooperates on the central quest before Holy town has joined.</summary>
    HolyTownVigilant,
}
