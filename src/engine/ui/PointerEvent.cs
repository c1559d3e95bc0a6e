namespace Velmora.Engine;

/// <summary>What the pointer did to a target.</summary>
/// <param name="Screen">The pointer on the screen.</param>
/// <param name="World">The pointer in the world, through the camera that draws the target.</param>
/// <param name="Button">The button that is pressed, held or released; none while only hovering.</param>
/// <param name="Dragged">The node that is being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Screen, Vector3 World, Key? Button, Node? Dragged);
