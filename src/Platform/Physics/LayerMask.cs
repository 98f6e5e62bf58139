/*
 * Keeps a set of up to 32 layers in one int, so that set operations are single bitwise ones and
 * foreach walks the set through a struct enumerator.
 */
using System.Numerics;

namespace Tovra.Platform.Physics;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    internal const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers must lie in 0 to 31: a shift uses the low five bits of its count, so 32 would
        // land on layer 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    /// <summary>Walks the layers of the set from the lowest up.</summary>
    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(int bits)
    {
        private int _left = bits;

        public int Current { get; private set; }

        public bool MoveNext()
        {
            // Bits 1010 yield 1, then 3; an empty rest counts 32 zeros, which ends the walk.
            Current = BitOperations.TrailingZeroCount(_left);
            _left &= _left - 1;
            return Current < LayerCount;
        }
    }
}
