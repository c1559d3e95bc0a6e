namespace Velmora.Engine;

/// <summary>How the device is held.</summary>
public enum DeviceOrientation { LandscapeLeft, LandscapeRight, Portrait, PortraitUpsideDown, FaceUp, FaceDown }
