using System.Runtime.CompilerServices;

namespace Hollowmarch.Rules.Core;

/// <summary>One saved number and where the state keeps it. Values travel as doubles, which hold any int or float exactly.</summary>
public sealed record SaveKey(string Name, bool IsFloat, int Default, Func<GameState, double> Get, Action<GameState, double> Set)
{
    private const int HalfBits = 32;

    internal delegate ref T Field<T>(GameState state);

    /// <summary>The key of an int, or of an enum that is stored as one.</summary>
    internal static SaveKey Int<T>(string name, Field<T> field, int fallback = 0)
        where T : unmanaged =>
        new(name, IsFloat: false, fallback,
            state => Unsafe.BitCast<T, int>(field(state)),
            (state, value) => field(state) = Unsafe.BitCast<int, T>((int)value));

    internal static SaveKey Float(string name, Field<float> field) =>
        new(name, IsFloat: true, Default: 0, state => field(state), (state, value) => field(state) = (float)value);

    /// <summary>The two keys of a 64-bit word: the bits of its high half, then those of its low half.</summary>
    internal static SaveKey[] Halves<T>(string stem, Field<T> field)
        where T : unmanaged =>
        [Half(stem + "1", field, shift: HalfBits), Half(stem + "2", field, shift: 0)];

    private static SaveKey Half<T>(string name, Field<T> field, int shift)
        where T : unmanaged
    {
        return new(name, IsFloat: false, Default: 0, state => (int)(Word(state) >> shift), Set);

        ulong Word(GameState state) => Unsafe.BitCast<T, ulong>(field(state));

        void Set(GameState state, double value)
        {
            ulong otherHalf = Word(state) & ~((ulong)uint.MaxValue << shift);
            field(state) = Unsafe.BitCast<ulong, T>(otherHalf | ((ulong)(uint)(int)value << shift));
        }
    }
}
