namespace Velmora.Engine;

/// <summary>A component that moves in the step's animation phase, after the tweens.</summary>
internal interface IAnimated
{
    void Animate();
}
