namespace Darvo.Util;

/// <summary>Takes its node out of its scene, so that unloading the scene leaves it alive.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Node.SetParent(null);
}
