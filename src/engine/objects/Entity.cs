using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>Something that can be destroyed. It then tests as absent, <c>if (chip)</c>, but can still be called.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static implicit operator bool([NotNullWhen(true)] Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy() => Stage.DestroyLater(this, 0);

    public void Destroy(float afterSeconds) => Stage.DestroyLater(this, afterSeconds);

    public abstract void DestroyNow();
}
