namespace Velmora.Engine;

/// <summary>A number of a node that a clip can drive.</summary>
internal enum Channel { X, Y, Rotation, ScaleX, ScaleY, Alpha }
