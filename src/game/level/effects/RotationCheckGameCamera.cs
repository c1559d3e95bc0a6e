namespace Velmora.Game.Level;

/// <summary>Fits the main camera to the way in which the device is held. The landscape game does without it.</summary>
public sealed class RotationCheckGameCamera : Component
{
    private const float PortraitSize = 5.7f, LandscapeSize = 3.4f;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        camera.Size = Device.Orientation switch
        {
            DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown or DeviceOrientation.FaceUp => PortraitSize,
            DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight when camera.Size == PortraitSize => LandscapeSize,
            _ => camera.Size,
        };
    }
}
