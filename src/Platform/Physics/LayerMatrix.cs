namespace Tovra.Platform.Physics;

/// <summary>Which layers touch and collide with which. All do until told otherwise; queries pay it no heed.</summary>
public static class LayerMatrix
{
    private static LayerMask[] Ignored => field ??= new LayerMask[LayerMask.LayerCount];

    /// <summary>Keeps two layers, or a layer and itself, out of each other's contacts and collisions.</summary>
    public static void Ignore(int layer, int other) => Ignore(layer, LayerMask.Of(other));

    public static void Ignore(int layer, LayerMask others)
    {
        Ignored[layer] |= others;
        foreach (var other in others)
            Ignored[other] |= LayerMask.Of(layer);
    }

    /// <summary>The layers that this one touches.</summary>
    public static LayerMask PartnersOf(int layer) => ~Ignored[layer];
}
