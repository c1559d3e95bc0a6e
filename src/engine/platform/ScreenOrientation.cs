namespace Velmora.Engine;

/// <summary>The way up that the picture is shown. <see cref="AutoRotation"/> is a wish, never the actual state.</summary>
public enum ScreenOrientation { AutoRotation, LandscapeLeft, LandscapeRight }
