namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Something odd that the client noticed and tells the server about.</summary>
public sealed class ReportData
{
    public ReportType ReportType { get; set; }
    public long ReportTime { get; set; }
    public long Value { get; set; }
    public string? Comment { get; set; }
}
