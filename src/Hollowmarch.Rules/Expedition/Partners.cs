namespace Hollowmarch.Rules.Expedition;

/// <summary>The heroes who cooperate in another's quest.</summary>
[Flags]
public enum Partners
{
    None = 0,
    Ares = 1,
    Leon = 2,
    Ellis = 4,
}
