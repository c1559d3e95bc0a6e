namespace Velmora.Game.Services;

/// <summary>One exception report, field for field as it is posted.</summary>
public sealed class LogJson
{
    public string AppName = "", AppVersion = "", QCID = "", Device = "", DeviceUniqueKey = "", ExceptionLog = "", OS = "";
    public string UID = "", UserName = "";
}
