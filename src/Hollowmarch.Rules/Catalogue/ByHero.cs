using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Catalogue;

/// <summary>A table cell with a value for each hero. A single value stands for all three.</summary>
internal readonly record struct ByHero<T>(T Ares, T Leon, T Ellis)
{
    public T this[int hero] => hero switch
    {
        Heroes.Ares => Ares,
        Heroes.Leon => Leon,
        Heroes.Ellis => Ellis,
        _ => throw new ArgumentOutOfRangeException(nameof(hero)),
    };

    public static implicit operator ByHero<T>(T all) => new(all, all, all);

    public static ByHero<T> From(Func<int, T> of) => new(of(Heroes.Ares), of(Heroes.Leon), of(Heroes.Ellis));
}
