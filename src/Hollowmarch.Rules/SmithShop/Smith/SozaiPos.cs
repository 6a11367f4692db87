namespace Hollowmarch.Rules.SmithShop;

/// <summary>The two materials of a job.</summary>
public enum SozaiPos
{
    /// <summary>The piece that is improved.</summary>
    Basic = 0,

    /// <summary>The piece or item that is worked into it.</summary>
    Synthetic = 1,
}
