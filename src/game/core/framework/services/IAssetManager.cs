namespace Darvo;

/// <summary>The place of the asset service in the container.</summary>
public interface IAssetManager;
