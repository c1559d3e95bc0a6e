namespace Velmora.Game.Core;

/// <summary>A part of one of a popup's layouts, with its x, y, width and height; all zeros leave it as it is.</summary>
public sealed record PopupLayout(LayoutType type, Node obj, Vector4 posAndScale);
