namespace Velmora.Game.Editor;

/// <summary>The level editor's central component.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    /// <summary>While set, no analytics event is sent.</summary>
    public static bool IsMapTool { get; set; }
}
