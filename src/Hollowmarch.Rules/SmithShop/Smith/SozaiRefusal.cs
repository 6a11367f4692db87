namespace Hollowmarch.Rules.SmithShop;

/// <summary>Why something cannot be chosen as a material.</summary>
public enum SozaiRefusal
{
    Equipped,
    IsBasic,
    IsSynthetic,
}
