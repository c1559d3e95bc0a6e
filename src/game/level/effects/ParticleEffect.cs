namespace Velmora.Game.Level;

/// <summary>Sorts the particles on its node, and destroys the node when they have played.</summary>
public sealed class ParticleEffect : Component
{
    public bool killAfterLifetime = true;
    public int sortingLayer, sortingOrder;

    protected override void OnFirstFrame()
    {
        var particles = Node.Require<Particles>();
        (particles.SortingLayer, particles.SortingOrder) = (sortingLayer, sortingOrder);
        if (killAfterLifetime)
            After(particles.Length, Node.Destroy);
    }
}
