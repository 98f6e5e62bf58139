/*
 * Walks the emitter's queue in order, with TryLook turning each birth into a look, and passes over
 * the particles for which it returns false. Adding to the queue during a walk makes the next
 * MoveNext throw.
 */
namespace Tovra.Platform.Graphics.Particles;

/// <summary>A walk over an emitter's living particles that allocates nothing.</summary>
public struct LivingParticles
{
    private readonly ParticleEmitter _emitter;
    private Queue<Particle>.Enumerator _particles;
    private ParticleLook _current;

    internal LivingParticles(ParticleEmitter emitter, Queue<Particle>.Enumerator particles) =>
        (_emitter, _particles) = (emitter, particles);

    public readonly ParticleLook Current => _current;

    public readonly LivingParticles GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_particles.MoveNext())
        {
            if (_emitter.TryLook(_particles.Current, out _current))
                return true;
        }
        return false;
    }
}
