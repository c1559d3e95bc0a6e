namespace Velmora.Game.Core;

/// <summary>A part of a popup that pops in at a time of its own.</summary>
public sealed record TweeningPopupObject(Node obj, float delay = 0.25f, float duration = 0.26f);
