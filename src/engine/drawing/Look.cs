namespace Velmora.Engine;

/// <summary>How a graphic's pixels are laid down: multiplied by a colour, perhaps without hue, perhaps as added light.</summary>
internal readonly record struct Look(Color Tint, bool IsGreyed, bool IsAdditive);
