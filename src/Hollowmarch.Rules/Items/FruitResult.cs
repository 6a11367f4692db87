namespace Hollowmarch.Rules.Items;

/// <summary>What came of trying to eat a fruit.</summary>
public enum FruitResult
{
    Eaten,
    NotHeld,

    /// <summary>Every copy is in an item slot.</summary>
    AllCarried,
}
