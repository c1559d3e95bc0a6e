namespace Velmora.Game.Core;

/// <summary>Scales the particles below it by how much narrower the screen is than two to three.</summary>
public sealed class UIEffectScaler : Component
{
    private const float ReferenceRatio = 640f / 960;

    protected override void OnEnable()
    {
        var scale = Math.Min(Screen.Width, Screen.Height) / ReferenceRatio / Math.Max(Screen.Width, Screen.Height);
        foreach (var particles in Node.GetAllInChildren<Particles>())
            particles.Scaled(scale);
    }
}
