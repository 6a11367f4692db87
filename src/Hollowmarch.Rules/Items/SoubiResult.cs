namespace Hollowmarch.Rules.Items;

/// <summary>How adding or removing a piece went. Anything but <see cref="Done"/> changed nothing.</summary>
public enum SoubiResult
{
    Done = 0,
    ListFull = -1,
    Invalid = -2,
}
