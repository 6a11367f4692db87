namespace Hollowmarch.Rules.SmithShop;

/// <summary>How a sale went. Anything but <see cref="Done"/> changed nothing.</summary>
public enum SellResult
{
    Done,

    /// <summary>The hero does not have that many to spare: they are worn, carried or gone.</summary>
    NotSpare,
    Locked,
}
