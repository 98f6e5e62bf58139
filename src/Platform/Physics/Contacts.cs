namespace Tovra.Platform.Physics;

/// <summary>Finds which colliders touch after a physics step, and tells the components on both sides.</summary>
internal sealed class Contacts(ColliderIndex colliders)
{
    /// <summary>Solids at rest on each other keep a hair's gap; this much still counts as touching.</summary>
    private const float SolidMargin = 0.03f;

    private List<Pair> _touching = [];
    private List<Pair> _touchedBefore = [];
    private HashSet<long> _keys = [];
    private HashSet<long> _keysBefore = [];
    private int _step;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Step()
    {
        _step++;
        (_touching, _touchedBefore, _keys, _keysBefore) = (_touchedBefore, _touching, _keysBefore, _keys);
        _touching.Clear();
        _keys.Clear();

        foreach (var layer in colliders.Occupied)
        foreach (ref readonly var entry in colliders.On(layer))
        {
            if (Senses(entry.Collider))
                FindPairsOf(entry.Collider, LayerMatrix.PartnersOf(layer));
        }

        // Exits go first, so that whoever steps from one patch into the next ends up in the next.
        foreach (var pair in _touchedBefore)
        {
            if (!_keys.Contains(pair.Key))
                Report(pair, Phase.Exit);
        }
        foreach (var pair in _touching)
        {
            if (!_keysBefore.Contains(pair.Key))
                Report(pair, Phase.Enter);
            Report(pair, Phase.Stay);
        }
    }

    private static bool Senses(Collider collider) => collider.IsTrigger || collider.Carrier is not null;

    private static bool AreOneThing(Collider a, Collider b) =>
        a.Node == b.Node || (a.Carrier is not null && a.Carrier == b.Carrier);

    private void FindPairsOf(Collider sensor, LayerMask partners)
    {
        var reach = sensor.Volume.Grown(SolidMargin);
        foreach (var other in colliders.Near(reach.Bounds, partners))
        {
            // Two sensors find each other, and the older one speaks for both.
            if ((Senses(other) && other.Id <= sensor.Id) || AreOneThing(sensor, other))
                continue;

            var bothSolid = !sensor.IsTrigger && !other.IsTrigger;
            if (other.Volume.Overlaps(bothSolid ? reach : sensor.Volume))
            {
                var pair = new Pair(sensor, sensor.Id, other, other.Id);
                _touching.Add(pair);
                _keys.Add(pair.Key);
            }
        }
    }

    private void Report(in Pair pair, Phase phase)
    {
        // Once begun, a report reaches both sides, even if the first one switches a collider off.
        if (pair.A.Id != pair.IdOfA || pair.B.Id != pair.IdOfB)
            return;

        Tell(pair.A, pair.B, phase);
        Tell(pair.B, pair.A, phase);
    }

    private void Tell(Collider own, Collider other, Phase phase)
    {
        foreach (var listener in own.ListenersAt(_step))
        {
            if (!listener.IsActiveAndEnabled)
                continue;

            if (phase == Phase.Enter)
                listener.NotifyContactEnter(other);
            else if (phase == Phase.Stay)
                listener.NotifyContactStay(other);
            else
                listener.NotifyContactExit(other);
        }
    }

    private readonly record struct Pair(Collider A, int IdOfA, Collider B, int IdOfB)
    {
        // An odd factor keeps keys distinct, and stirs them: a long hashes as its halves xored, which would collide.
        private const long Stir = 0x2545F4914F6CDD1D;

        public long Key => (((long)Math.Min(IdOfA, IdOfB) << 32) + Math.Max(IdOfA, IdOfB)) * Stir;
    }
}
