namespace Hollowmarch.Rules.Core;

/// <summary>The tabs of the main scene.</summary>
public enum Gamen
{
    Home = 0,
    State = 1,
    Map = 2,
    Story = 3,
    Shop = 4,
    Kajiya = 5,
}
