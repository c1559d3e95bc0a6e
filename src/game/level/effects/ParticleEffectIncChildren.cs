namespace Velmora.Game.Level;

/// <summary>Sorts all the particles on and below its node.</summary>
public sealed class ParticleEffectIncChildren : Component
{
    public int sortingLayer, sortingOrder;

    protected override void OnFirstFrame()
    {
        foreach (var particles in Node.GetAllInChildren<Particles>())
            (particles.SortingLayer, particles.SortingOrder) = (sortingLayer, sortingOrder);
    }
}
