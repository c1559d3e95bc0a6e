namespace Darvo.Core;

/// <summary>The asset service, with the routine host on which its loads would run.</summary>
public sealed record ResourcesAssetManager(ICoroutineManager CoroutineManager) : IAssetManager;
