namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>What a client report is about.</summary>
public enum ReportType
{
    None = 0,
    ClientDeviceTime = 1,
}
